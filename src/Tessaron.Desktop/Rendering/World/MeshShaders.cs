/*
 * Computes a mesh's light per vertex and multiplies it by a texture where the material has one.
 * Two programs are built from the same sources, and each draw picks one by the material, sets the
 * blending and depth state, fills the uniforms and draws the mesh through the frame's cache.
 */
using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>Draws a plain mesh with a material.</summary>
internal sealed class MeshShaders(GL gl) : IDisposable
{
    /// <summary>
    /// The lift moves only the drawn position towards the eye, while light and air use the unmoved
    /// point. The small upward vector keeps a zero normal from being normalized to nothing. Colour
    /// is scaled along with alpha: white at an opacity of 0.5 leaves as 0.5 in all four channels.
    /// </summary>
    private const string VertexSource =
        ShaderLibrary.MeshInputs
        + ShaderLibrary.World
        + """
            uniform mat4 placement;
            uniform vec4 tint, tiling;
            uniform vec3 style; // whether it is lit, its intensity, its lift as a decal
            out vec4 shown;
            out vec2 uv;

            void main() {
                vec3 p = (placement * vec4(position, 1)).xyz;
                gl_Position = viewProjection * vec4(p + normalize(eye - p) * style.z, 1);
                vec3 lit = color.rgb * tint.rgb * style.y;
                if (style.x > 0.) {
                    vec3 n = normalize(mat3(placement) * normal + vec3(0, 1e-6, 0));
                    vec4 veil = air(p, gl_Position);
                    lit = shade(p, n, vec4(color.rgb * tint.rgb, color.a), surface) * mix(1., style.y, surface.y);
                    lit = lit * veil.a + veil.rgb;
                }
                shown = vec4(lit, 1) * tint.a * extra.w;
                uv = extra.xy * tiling.xy + tiling.zw;
            }
            """;

    private const string FragmentSource = """
        uniform sampler2D picture;
        in vec4 shown;
        in vec2 uv;
        out vec4 pixel;

        void main() {
        #ifdef TEXTURED
            pixel = shown * texture(picture, uv);
        #else
            pixel = shown;
        #endif
        }
        """;

    private readonly ShaderProgram plain = new(gl, VertexSource, FragmentSource);
    private readonly ShaderProgram textured = new(gl, VertexSource, FragmentSource, "TEXTURED");

    public void Draw(Frame frame, Mesh mesh, Material material, in Matrix4x4 placement)
    {
        var isSolid = material.Blending == Blending.Opaque;
        // A blended mesh is hidden by nearer solids but writes no depth, so it hides nothing drawn
        // after it, and it shows both its sides.
        gl.SetState(material.Blending, testDepth: true, writeDepth: isSolid, cull: isSolid);
        var program = material.Texture is null ? plain : textured;
        frame.Use(program);
        if (material.Texture is { } texture)
            frame.Cache[texture].Bind();
        program.Set("placement", placement);
        program.Set("tint", material.Color.Rgba);
        // Scale goes in xy and offset in zw: a coordinate of 0.5 with scale 2 and offset 0.25
        // samples at 1.25.
        program.Set("tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        // Unlit, the intensity multiplies the whole colour; lit, it counts only as far as
        // surface.y lets it: 3 at 0.5 doubles the light.
        program.Set(
            "style",
            new Vector3(material.IsLit ? 1 : 0, material.GetFloat(Material.Intensity), material.DecalLift)
        );
        frame.Cache[mesh].Draw();
    }

    public void Dispose()
    {
        plain.Dispose();
        textured.Dispose();
    }
}
