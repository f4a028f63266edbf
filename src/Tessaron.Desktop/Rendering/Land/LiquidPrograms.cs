using System.Globalization;
using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Landscapes.Regions;

namespace Tessaron.Desktop.Rendering.Land;

/// <summary>
/// The two programs that draw one style of liquid: the still one, and the one that also streaks and boils where it
/// falls. The style's values are written into them as constants, not set as uniforms: the software renderer loads a
/// uniform anew at each use, while it folds a constant into the sums about it, and that made each pixel a third cheaper.
/// </summary>
internal sealed class LiquidPrograms : IDisposable
{
    // The sheet reaches at most a cell's diagonal, under a third of a unit, past the last point that is shown, and its
    // distance from the bank changes no faster than the distance itself: so it never lies that far under the bank.
    private const float DeepestUnderBank = 0.5f;

    // The skin tints the liquid from this far below the point where it starts to cover it.
    private const float SkinReach = -0.16f;

    public LiquidPrograms(GL gl, LiquidStyle style, Vector3 abyss)
    {
        (Style, Abyss) = (style, abyss);
        var values = Values(style, abyss);
        var (vertex, fragment) = (values + LiquidShaders.Vertex, values + LiquidShaders.Fragment);
        string[] switches = HasSkin(style) ? [] : ["SKINLESS"];
        Still = new ShaderProgram(gl, vertex, fragment, switches);
        Falling = new ShaderProgram(gl, vertex, fragment, [.. switches, "FALLS"]);
    }

    public LiquidStyle Style { get; }

    public Vector3 Abyss { get; }

    public ShaderProgram Still { get; }

    public ShaderProgram Falling { get; }

    public bool Draws(LiquidStyle style, Vector3 abyss) => style == Style && abyss == Abyss;

    public void Dispose()
    {
        Still.Dispose();
        Falling.Dispose();
    }

    /// <summary>
    /// Whether the skin can show anywhere: the most it reaches is with the pattern at its strongest and the bank at
    /// its deepest, and neither falls nor churn, which only thin it.
    /// </summary>
    private static bool HasSkin(LiquidStyle style)
    {
        var rafts = MathF.Max(0.58f * style.Patchy, -0.42f * style.Patchy);
        return style.Cover + DeepestUnderBank + rafts + 0.05f >= SkinReach;
    }

    private static string Values(LiquidStyle style, Vector3 abyss) =>
        $"""
            const vec3 shallow = {Of(style.Shallow)}, deep = {Of(style.Deep)}, foam = {Of(style.Foam)};
            const vec3 skinDark = {Of(style.Skin.Dark)}, skinLight = {Of(style.Skin.Light)}, rim = {Of(style.Rim)};
            const vec3 abyss = {Of(abyss)};
            const float cover = {Of(style.Cover)}, patchy = {Of(style.Patchy)}, drift = {Of(style.Drift)};
            const float speed = {Of(style.Speed)}, ripples = {Of(style.Ripples)}, mottle = {Of(style.Mottle)};
            const float surf = {Of(style.Surf)}, glow = {Of(style.Glow)}, ripplePace = {Of(LiquidShaders.RipplePace)};

            """;

    private static string Of(Vector3 value) => $"vec3({Of(value.X)}, {Of(value.Y)}, {Of(value.Z)})";

    /// <summary>A literal that the shader reads back as the same float, and as a float, not an integer.</summary>
    private static string Of(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.') || text.Contains('E') ? text : text + ".0";
    }
}
