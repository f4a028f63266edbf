using System.Globalization;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering;

/// <summary>
/// The part of the world's light that changes only with the scene: the sun, the sky, the bounce, the warm light and
/// the haze. A shader that draws much can take it as constants in its text, which the software renderer folds into
/// the maths, where a uniform is fetched again at each use.
/// </summary>
public readonly record struct WorldLight(
    Vector3 SunDirection,
    Vector3 Sun,
    Vector3 Sky,
    Vector3 Bounce,
    Vector3 Warm,
    Vector3 Fog,
    Vector4 Haze
)
{
    /// <summary>The light of a scene under an ambient that tints its sky and bounce.</summary>
    public static WorldLight Of(Lighting lighting, Vector3 ambientGain) =>
        new(
            lighting.SunDirection,
            lighting.Sun,
            lighting.Sky * ambientGain,
            lighting.Bounce * ambientGain,
            lighting.Warm,
            lighting.Fog,
            new Vector4(lighting.Haze, lighting.HazeStart, lighting.HazeEnd, lighting.Vignette)
        );

    /// <summary>Sets the uniforms of <see cref="ShaderLibrary.LightInputs"/> on a program that is in use.</summary>
    public void SetOn(ShaderProgram program)
    {
        program.Set("sunDirection", SunDirection);
        program.Set("sunColor", Sun);
        program.Set("skyColor", Sky);
        program.Set("bounceColor", Bounce);
        program.Set("warmColor", Warm);
        program.Set("fogColor", Fog);
        program.Set("haze", Haze);
    }

    /// <summary>Shader text that declares what <see cref="ShaderLibrary.LightInputs"/> does, as constants.</summary>
    public string Constants() =>
        $"""
            const vec3 sunDirection = {Text(SunDirection)}, sunColor = {Text(Sun)}, skyColor = {Text(Sky)};
            const vec3 bounceColor = {Text(Bounce)}, warmColor = {Text(Warm)}, fogColor = {Text(Fog)};
            const vec4 haze = vec4({Text(Haze.X)}, {Text(Haze.Y)}, {Text(Haze.Z)}, {Text(Haze.W)});

            """;

    private static string Text(Vector3 value) => $"vec3({Text(value.X)}, {Text(value.Y)}, {Text(value.Z)})";

    // The shortest text that reads back as the same float, so that a constant is the very one a uniform would hold.
    // A shader has no words for a number that is not finite: an infinity is written as the largest float, which lights
    // and fogs the same, and a NaN, which lights nothing sensibly either way, as nought.
    private static string Text(float value) =>
        float.IsNaN(value) ? "0"
        : float.IsInfinity(value) ? Text(float.CopySign(float.MaxValue, value))
        : value.ToString("R", CultureInfo.InvariantCulture);
}
