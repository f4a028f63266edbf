/*
 * Checks that a WorldLight written into shader source as constants lights a picture as the same
 * light given in uniforms does. The first test builds two programs that differ only in where the
 * light comes from, draws each over a small target and compares the bytes. The second gives the
 * light extreme numbers and checks that its text does not depend on the culture and still
 * compiles. Both use the Lit shader body, which calls shade and air.
 */
using System.Globalization;
using System.Numerics;
using Silk.NET.OpenGL;
using Tessaron.Desktop.Hosting;
using Tessaron.Desktop.Rendering;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Desktop.Tests.Hosting;

namespace Tessaron.Desktop.Tests.Rendering;

[Collection(OffscreenContextTests.TakingTurns)]
public sealed class WorldLightTests
{
    /// <summary>
    /// Lit divides gl_FragCoord by the same 8 to spread its pixels from -1 to 1, so the two numbers
    /// have to change together.
    /// </summary>
    private const int Side = 8;

    // Each pixel lights a direction and a place of its own, and takes the air there, so that every constant counts.
    private const string Lit = """
        out vec4 pixel;

        void main() {
            vec2 at = gl_FragCoord.xy / 8. * 2. - 1.;
            vec3 n = normalize(vec3(at, .6 - .4 * at.x));
            vec3 p = vec3(at * 3., at.y * 6. + 2.);
            vec3 lit = shade(p, n, vec4(.6, .4, .3, .8), vec4(1, .1, .7, .5));
            vec4 veil = air(p, vec4(at, 0, 1));
            pixel = vec4(lit * veil.a + veil.rgb, 1);
        }
        """;

    // Lights whose numbers are written in unusual ways: tiny, whole, negative, past one, with many digits.
    public static TheoryData<WorldLight> Lights =>
        [
            new WorldLight(
                Vector3.Normalize(new(-0.68f, 0.72f, -0.16f)),
                new(1, 0.95f, 0.8f),
                new(0.45f, 0.6f, 0.9f),
                new(0.3f, 0.25f, 0.2f),
                new(0.9f, 0.4f, 0.1f),
                new(0.7f, 0.75f, 0.8f),
                new(0.35f, 2, 9, 0.6f)
            ),
            new WorldLight(
                new(0, 1, 0),
                new(1e-7f, 2, 1.2345678f),
                new(3, 0, -0.25f),
                new(1f / 3, 2f / 3, 0.1f),
                new(-1e-3f, 5e-9f, 0),
                new(0.5f, 0.5f, 0.5f),
                new(1, -4, 12.5f, 1)
            ),
        ];

    /// <summary>
    /// Each light from Lights is one run of this test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lights))]
    public void TheLightWrittenInTheShaderLightsAsTheSameLightInUniforms(WorldLight light)
    {
        using var context = new OffscreenContext(Side, Side);
        var gl = context.Gl;
        // One oversized triangle, made from the vertex numbers alone, covers the whole target.
        const string cover =
            "void main() { gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4. - 1., 0, 1); }";
        // This program declares the light as uniforms through LightInputs and serves as the
        // reference.
        using var taken = new ShaderProgram(
            gl,
            cover,
            ShaderLibrary.FrameInputs + ShaderLibrary.LightInputs + ShaderLibrary.LightAndAir + Lit
        );
        // Here the text from Constants stands where LightInputs stood, so it must declare the
        // names that LightAndAir uses.
        using var written = new ShaderProgram(
            gl,
            cover,
            ShaderLibrary.FrameInputs + light.Constants() + ShaderLibrary.LightAndAir + Lit
        );
        var array = gl.GenVertexArray();
        // Both programs draw to the same framebuffer. Blending would mix the second picture with
        // the first, and a depth test could reject it.
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);

        byte[] Draw(ShaderProgram program)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, context.Framebuffer);
            gl.Viewport(0, 0, Side, Side);
            gl.BindVertexArray(array);
            program.Use();
            // The eye and lens are the same for both programs, so a difference can come only from
            // the light.
            program.Set("eye", new Vector3(1, 8, -6));
            program.Set("lens", Vector2.One);
            // The light is set on both programs, so SetOn has to bear one that already has it in
            // its text.
            light.SetOn(program);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            var pixels = new byte[Side * Side * 4];
            gl.ReadPixels(0, 0, Side, Side, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
            return pixels;
        }

        // Each Draw reads its pixels back before it returns, so the second picture may overwrite
        // the first.
        var (expected, seen) = (Draw(taken), Draw(written));
        gl.DeleteVertexArray(array);

        // The picture has something to compare: many shades, not one flat colour.
        Assert.True(expected.Distinct().Count() > 16);
        // One step of difference is let through for rounding. The bounds are int, so they do not
        // wrap at 0 or 255.
        for (var i = 0; i < expected.Length; i++)
            Assert.InRange(seen[i], expected[i] - 1, expected[i] + 1);
    }

    [Fact]
    public void AnyLightIsWrittenAsShaderTextThatBuildsWhateverTheCulture()
    {
        // The numbers include ones whose plain .NET text, such as NaN or an infinity sign, is no
        // GLSL number.
        var light = new WorldLight(
            new(float.NaN, float.PositiveInfinity, float.NegativeInfinity),
            new(-0f, 1e-8f, float.Epsilon),
            new(float.MaxValue, float.MinValue, 1e30f),
            new(0.5f),
            new(1.25f),
            new(-2.5f),
            new(float.NaN, -0f, 1e-8f, 12345.678f)
        );

        // A comma for the decimal point would read as another argument.
        var invariant = light.Constants();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes 0.5 as 0,5, which would turn one argument of a vec3 into two.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(invariant, light.Constants());
        }
        finally
        {
            // The culture belongs to the running thread, so it is put back even when the
            // comparison fails, lest later tests on that thread inherit it.
            CultureInfo.CurrentCulture = culture;
        }

        // Not finite, tiny, signed nought or huge, each number is one that a shader reads: the program builds.
        using var context = new OffscreenContext(Side, Side);
        // Nothing is drawn with this program; building it is the check.
        using var written = new ShaderProgram(
            context.Gl,
            "void main() { gl_Position = vec4(0, 0, 0, 1); }",
            ShaderLibrary.FrameInputs + invariant + ShaderLibrary.LightAndAir + Lit
        );
    }
}
