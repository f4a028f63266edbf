using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Widgets;

namespace Tessaron.Desktop.Rendering.Interface;

/// <summary>Gathers a frame's textured quads and draws them in order, one call for each change of texture or clip.</summary>
internal sealed class QuadBatch(GL gl) : IDisposable
{
    private const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 corner;
        layout(location = 2) in vec4 color;
        uniform vec2 screen;
        uniform vec2 sheetSize;
        out vec2 uv;
        out vec4 tint;
        void main() {
            uv = corner / sheetSize;
            tint = color;
            gl_Position = vec4(position / screen * 2. - 1., 0, 1);
        }
        """;

    private const string FragmentShader = """
        uniform sampler2D sheet;
        in vec2 uv;
        in vec4 tint;
        out vec4 pixel;
        void main() { pixel = texture(sheet, uv) * tint; }
        """;

    private readonly ShaderProgram program = new(gl, VertexShader, FragmentShader);
    private readonly GeometryBuffer<Corner> buffer = new(
        gl,
        VertexAttribute.Float2,
        VertexAttribute.Float2,
        VertexAttribute.Float4
    );
    private readonly List<Corner> corners = [];

    // What the buffer holds: most frames lay out the same quads as the one before, and need not send them again.
    private readonly List<Corner> sent = [];
    private readonly List<Run> runs = [];

    /// <summary>The pixels that the next quads are confined to.</summary>
    public Area Clip { get; set; }

    /// <summary>Takes the next quads' positions to screen pixels.</summary>
    public Matrix3x2 ToScreen { get; set; }

    /// <summary>Adds a rectangle showing some pixels of a patch, tinted from its lower edge to its upper.</summary>
    public void Add(in Patch patch, Area area, Area source, Vector4 lowerTint, Vector4 upperTint)
    {
        Begin(patch);
        AddCorner(area.Min, patch.Texel(source.Min), lowerTint);
        AddCorner(new(area.Min.X, area.Max.Y), patch.Texel(new(source.Min.X, source.Max.Y)), upperTint);
        AddCorner(area.Max, patch.Texel(source.Max), upperTint);
        AddCorner(new(area.Max.X, area.Min.Y), patch.Texel(new(source.Max.X, source.Min.Y)), lowerTint);
    }

    /// <summary>Adds the part of a patch that lies between four points, given as fractions of its area.</summary>
    public void Add(in Patch patch, Area area, ReadOnlySpan<Vector2> points, Vector4 tint)
    {
        Begin(patch);
        foreach (var point in points)
            AddCorner(area.At(point), patch.Texel(patch.Size * point), tint);
    }

    /// <summary>Draws what was added, empties the batch, and gives the number of draw calls it took.</summary>
    public int Draw(Vector2 screen)
    {
        var calls = runs.Count;
        gl.SetState(Blending.Alpha, testDepth: false);
        gl.Enable(EnableCap.ScissorTest);
        program.Use();
        program.Set("screen", screen);
        var added = CollectionsMarshal.AsSpan(corners);
        if (!added.SequenceEqual(CollectionsMarshal.AsSpan(sent)))
        {
            buffer.UploadQuads(added);
            sent.Clear();
            sent.AddRange(added);
        }
        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, clip, first) = runs[i];
            var end = i + 1 < runs.Count ? runs[i + 1].FirstQuad : corners.Count / 4;
            texture.Bind();
            program.Set("sheetSize", new Vector2(texture.Width, texture.Height));
            gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (uint)clip.Size.X, (uint)clip.Size.Y);
            buffer.Draw(first * 6, (end - first) * 6);
        }
        gl.Disable(EnableCap.ScissorTest);
        corners.Clear();
        runs.Clear();
        return calls;
    }

    public void Dispose()
    {
        program.Dispose();
        buffer.Dispose();
    }

    private void Begin(in Patch patch)
    {
        if (runs.Count == 0 || runs[^1].Texture != patch.Texture || runs[^1].Clip != Clip)
            runs.Add(new Run(patch.Texture, Clip, corners.Count / 4));
    }

    private void AddCorner(Vector2 position, Vector2 uv, Vector4 tint) =>
        corners.Add(new Corner(Vector2.Transform(position, ToScreen), uv, tint));

    private readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Tint);

    private readonly record struct Run(GpuTexture Texture, Area Clip, int FirstQuad);
}
