/*
 * Draws one window-sized picture through the game's own GPU wrappers, as the yardstick that other
 * frames are divided by. The constructor uploads everything once, so Draw only sets state and
 * issues the quad.
 */
using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;

namespace Tessaron.Tools.Benchmarks;

/// <summary>The least that a frame can cost: it clears the window and covers it with one picture of its own size.</summary>
public sealed class FloorFrame : IDisposable
{
    /// <summary>
    /// Corners run from 0 to 1 and serve as texture coordinates unchanged; doubling and subtracting
    /// 1 stretches them over clip space, so (1, 0) lands at (1, -1).
    /// </summary>
    private const string Vertex = """
        layout(location = 0) in vec2 corner;
        out vec2 uv;
        void main() { uv = corner; gl_Position = vec4(corner * 2. - 1., 0, 1); }
        """;

    private const string Fragment = """
        uniform sampler2D picture;
        in vec2 uv;
        out vec4 result;
        void main() { result = texture(picture, uv); }
        """;

    private readonly GL gl;
    private readonly Surface screen;
    private readonly ShaderProgram program;
    private readonly GpuTexture picture;
    private readonly GeometryBuffer<Vector2> quad;

    public FloorFrame(GL gl, Surface screen)
    {
        (this.gl, this.screen) = (gl, screen);
        // Four bytes a pixel, filled from a fixed seed so that each run draws the same noise.
        var pixels = new byte[screen.Width * screen.Height * 4];
        new Random(1).NextBytes(pixels);
        picture = new(gl, screen.Width, screen.Height, pixels);
        program = new(gl, Vertex, Fragment);
        quad = new(gl, VertexAttribute.Float2);
        // Two triangles share the diagonal from (0, 0) to (1, 1).
        quad.Upload([new(0, 0), new(0, 1), new(1, 1), new(1, 0)], [0, 1, 2, 0, 2, 3]);
    }

    public void Draw()
    {
        gl.SetOpaque();
        screen.Clear(gl, Vector4.UnitW);
        gl.SetState(Blending.Alpha, testDepth: false);
        program.Use();
        picture.Bind();
        quad.Draw();
    }

    public void Dispose()
    {
        quad.Dispose();
        program.Dispose();
        picture.Dispose();
    }
}
