using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>
/// Draws a kept picture from a camera that has moved since: a grid over the picture whose every corner stands at the
/// world point that its pixel shows, so that near and far things shift apart as they would if drawn anew.
/// </summary>
internal sealed partial class SceneryWarp(GL gl) : IDisposable
{
    private const int CellPixels = 16;

    // A corner moves with the nearest thing within this many pixels of it. Where a cell spans a near edge and what
    // lies far behind it, the near thing then keeps its outline, and only the far one is a little off round it.
    private const int Reach = CellPixels / 2;
    private const int Stride = 2;

    // Magnified further, the picture would show its pixels.
    private const float MostStretch = 1.2f;

    private readonly ShaderProgram program = new(gl, Vertex, Fragment);
    private readonly GeometryBuffer<Corner> grid = new(gl, VertexAttribute.Float3, VertexAttribute.Float2);
    private Corner[] corners = [];
    private int[] triangles = [];
    private int[] shownTriangles = [];
    private Vector2[] onScreen = [];
    private float[] depths = [];
    private int columns;
    private int rows;
    private Matrix4x4 keptViewProjection;
    private Vector2 keptLens;

    /// <summary>Reads where the picture's pixels stand in the world; the picture was drawn through the given view and lens.</summary>
    public void Capture(KeptPicture picture, in Matrix4x4 viewProjection, Vector2 lens)
    {
        var (_, width, height) = picture.Surface;
        if (width * (CellPixels + 1) != depths.Length || rows != CornersAlong(height))
            Layout(width, height);
        Matrix4x4.Invert(viewProjection, out var unproject);
        for (var j = 0; j < rows; j++)
        {
            var y = Math.Min(j * CellPixels, height - 1);
            var (low, high) = (Math.Max(y - Reach, 0), Math.Min(y + Reach, height - 1));
            picture.ReadDepthRows(low, high - low + 1, depths.AsSpan(0, (high - low + 1) * width));
            for (var i = 0; i < columns; i++)
            {
                var x = Math.Min(i * CellPixels, width - 1);
                var uv = new Vector2((x + .5f) / width, (y + .5f) / height);
                var depth = Nearest(x, width, high - low + 1);
                var world = Vector4.Transform(new Vector4(uv * 2 - Vector2.One, depth * 2 - 1, 1), unproject);
                corners[j * columns + i] = new Corner(world.AsVector3() / world.W, uv);
            }
        }
        grid.Upload(corners, triangles);
        (keptViewProjection, keptLens) = (viewProjection, lens);
    }

    /// <summary>Draws the picture over the bound surface, depth and all, as the frame's view sees it.</summary>
    public void Draw(Frame frame, KeptPicture picture)
    {
        gl.SetState(Blending.Opaque, testDepth: true, writeDepth: true);
        program.Use();
        var viewProjection = frame.Viewpoint.ViewProjection;
        Matrix4x4.Invert(keptViewProjection, out var unproject);
        program.Set("viewProjection", viewProjection);
        var toNow = unproject * viewProjection;
        program.Set("toNow", toNow);
        program.Set("depthSlope", new Vector2(toNow.M33, toNow.M34));
        program.Set("keptLens", keptLens);
        program.Set("vignette", frame.Lighting.Vignette);
        program.Set("picture", 0);
        program.Set("depths", 1);
        picture.Bind();
        grid.UploadTriangles(ShownCells(viewProjection));
        grid.Draw();
    }

    public void Dispose()
    {
        program.Dispose();
        grid.Dispose();
    }

    private static int CornersAlong(int pixels) => (pixels - 2) / CellPixels + 2;

    private void Layout(int width, int height)
    {
        (columns, rows, depths) = (CornersAlong(width), CornersAlong(height), new float[width * (CellPixels + 1)]);
        corners = new Corner[columns * rows];
        onScreen = new Vector2[columns * rows];
        triangles = new int[(columns - 1) * (rows - 1) * 6];
        shownTriangles = new int[triangles.Length];
        var next = 0;
        for (var j = 0; j + 1 < rows; j++)
        for (var i = 0; i + 1 < columns; i++)
        {
            var corner = j * columns + i;
            foreach (var step in (ReadOnlySpan<int>)[0, columns, 1, 1, columns, columns + 1])
                triangles[next++] = corner + step;
        }
    }

    /// <summary>The nearest depth round a column of the rows that were read.</summary>
    private float Nearest(int x, int width, int rowCount)
    {
        var (left, right) = (Math.Max(x - Reach, 0), Math.Min(x + Reach, width - 1));
        var nearest = 1f;
        for (var row = 0; row < rowCount; row += Stride)
        for (var column = left; column <= right; column += Stride)
            nearest = Math.Min(nearest, depths[row * width + column]);
        return nearest;
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv);
}
