/*
 * Draws the props tile by tile, skipping those whose bounds the viewpoint does not see, and then
 * the ground in one call. Props are lit wholly at their vertices, while the ground takes its
 * colour and share of sun from a painted texture at each pixel. Both fade through the same air
 * function, whose alpha scales the surface's colour and whose rgb is added to it.
 */
using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes;

namespace Tessaron.Desktop.Rendering.Land;

/// <summary>Draws what stands still in a landscape: its props, and then the ground that they leave uncovered.</summary>
internal sealed class LandPass(GL gl) : IRenderPass
{
    /// <summary>
    /// Centroid keeps the light from being extrapolated past a triangle's edge when a pixel is only
    /// partly covered; the fragment shader has to declare it likewise.
    /// </summary>
    private const string PropVertex =
        ShaderLibrary.MeshInputs
        + ShaderLibrary.World
        + """
            centroid out vec3 lit;
            void main() {
                gl_Position = viewProjection * vec4(position, 1);
                vec4 veil = air(position, gl_Position);
                lit = shade(position, normal, color, surface) * veil.a + veil.rgb;
            }
            """;

    private const string PropFragment = """
        centroid in vec3 lit;
        out vec4 result;
        void main() { result = vec4(lit, 1); }
        """;

    /// <summary>
    /// The abyss is folded into the veil, so the fragment shader needs no extra step: at surface.y
    /// 0 the veil is unchanged, and at 1 the paint's factor is 0, leaving the abyss colour seen
    /// through the air.
    /// </summary>
    private const string GroundVertex =
        ShaderLibrary.MeshInputs
        + ShaderLibrary.World
        + """
            uniform vec3 abyss;
            out vec2 uv;
            out vec4 veil;
            void main() {
                gl_Position = viewProjection * vec4(position, 1);
                uv = extra.xy;
                veil = air(position, gl_Position);
                veil = vec4(veil.rgb + abyss * surface.y * veil.a, veil.a * (1. - surface.y));
            }
            """;

    private const string GroundFragment = """
        uniform sampler2D paint; // colour, and how much sun falls on it
        uniform vec3 skyColor, sunColor;
        in vec2 uv;
        in vec4 veil;
        out vec4 result;
        void main() {
            vec4 texel = texture(paint, uv);
            result = vec4(texel.rgb * (skyColor + sunColor * texel.a) * veil.a + veil.rgb, 1);
        }
        """;

    private readonly ShaderProgram props = new(gl, PropVertex, PropFragment);
    private readonly ShaderProgram ground = new(gl, GroundVertex, GroundFragment);

    public void Draw(Frame frame)
    {
        if (Landscape.Current?.Scenery is not { } scenery)
            return;

        gl.SetOpaque();
        frame.Use(props);
        foreach (var tile in scenery.Props)
            if (frame.Viewpoint.Sees(tile.Min, tile.Max))
                frame.Cache[tile].Draw();

        frame.Use(ground);
        ground.Set("abyss", scenery.Region.Light.Abyss);
        frame.Cache[scenery.Paint].Bind();
        frame.Cache[scenery.Ground].Draw();
    }

    public void Dispose()
    {
        props.Dispose();
        ground.Dispose();
    }
}
