using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.World;

internal sealed partial class KeptPicture
{
    // A blit between pictures of one format is a copy on the processor, which first waits until everything drawn so
    // far is finished; a shader draws the same pixels on the rasteriser's threads, in turn with the rest.
    private const string CopyVertex = """
        layout(location = 0) in vec2 corner;
        void main() { gl_Position = vec4(corner * 2. - 1., 0, 1); }
        """;

    private const string CopyFragment = """
        uniform sampler2D picture, depths;
        uniform ivec2 offset;
        out vec4 result;
        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy) + offset;
            result = texelFetch(picture, at, 0);
            gl_FragDepth = texelFetch(depths, at, 0).r;
        }
        """;

    private ShaderProgram? copier;
    private GeometryBuffer<Vector2>? screen;

    /// <summary>
    /// Draws the middle of the picture, pixel for pixel, over the bound surface of the given size: its colour, and with
    /// <paramref name="withDepth"/> its depth too.
    /// </summary>
    public void Show(int width, int height, bool withDepth)
    {
        if (copier is null || screen is null)
        {
            copier = new ShaderProgram(gl, CopyVertex, CopyFragment);
            screen = new GeometryBuffer<Vector2>(gl, VertexAttribute.Float2);
            screen.Upload([new(0, 0), new(0, 1), new(1, 1), new(1, 0)], [0, 1, 2, 0, 2, 3]);
        }

        gl.SetState(Blending.Opaque, testDepth: withDepth, writeDepth: withDepth);
        gl.DepthFunc(DepthFunction.Always);
        copier.Use();
        copier.Set("picture", 0);
        copier.Set("depths", 1);
        copier.Set("offset", (Surface.Width - width) / 2, (Surface.Height - height) / 2);
        Bind();
        screen.Draw();
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private void DisposeCopier()
    {
        copier?.Dispose();
        screen?.Dispose();
    }
}
