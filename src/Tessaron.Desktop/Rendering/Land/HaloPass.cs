/*
 * Draws the scenery's halos in one call, as flat shapes that the vertex shader spreads along the
 * camera's right and up so that they face the viewer. Their light is added to what the screen
 * already holds, with the depth test on, so the scenery has to be drawn first.
 */
using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes;

namespace Tessaron.Desktop.Rendering.Land;

/// <summary>Draws the flickering glow about a landscape's lamps.</summary>
internal sealed class HaloPass(GL gl) : IRenderPass
{
    /// <summary>
    /// The two waves add up to at most .16, so radius and brightness swing together between .84 and
    /// 1.16 of their resting values. The phase comes from the position, which keeps lamps in
    /// different places out of step.
    /// </summary>
    private const string Vertex =
        ShaderLibrary.MeshInputs
        + ShaderLibrary.World
        + """
            uniform vec3 right, up;
            out vec2 offset;
            out vec3 tint;
            void main() {
                float phase = position.x * 7. + position.z * 13.;
                float flicker = 1. + .07 * sin(time * 9. + phase) + .09 * sin(time * 3.7 + phase * 2.);
                float radius = surface.y * flicker;

                // It is brought forward, so that the lamp's own housing does not cut it.
                vec3 centre = position + normalize(eye - position) * radius;
                gl_Position = viewProjection * vec4(centre + (right * extra.x + up * extra.y) * radius, 1);
                offset = extra.xy;
                tint = color.rgb * flicker;
            }
            """;

    /// <summary>
    /// The glow is 1 at the centre, .25 halfway out and 0 from an offset of length 1 on, so no hard
    /// rim shows.
    /// </summary>
    private const string Fragment = """
        in vec2 offset;
        in vec3 tint;
        out vec4 result;
        void main() {
            float near = max(1. - length(offset), 0.);
            result = vec4(tint * near * near, 0);
        }
        """;

    private readonly ShaderProgram program = new(gl, Vertex, Fragment);

    public void Draw(Frame frame)
    {
        if (Landscape.Current?.Scenery is not { } scenery)
            return;

        gl.SetState(Blending.Additive, testDepth: true);
        frame.Use(program);
        program.Set("right", frame.Viewpoint.Right);
        program.Set("up", frame.Viewpoint.Up);
        frame.Cache[scenery.Halos].Draw();
    }

    public void Dispose() => program.Dispose();
}
