using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>
/// A run of a mesh's triangles that lie side by side, with the box round them, so that a run out of view can be passed
/// over: the software renderer shades every vertex that it is given, on the thread that draws, seen or not.
/// </summary>
/// <param name="FirstIndex">Where the run starts among the mesh's vertex indices, three to a triangle.</param>
public readonly record struct TriangleRun(int FirstIndex, int IndexCount, Vector3 Min, Vector3 Max)
{
    // Long enough that a view's runs cost a few draws, short enough that one seldom reaches far past the view.
    private const int Triangles = 64;

    /// <summary>The runs of a mesh whose triangles come in order of place, as a woven liquid's do.</summary>
    public static TriangleRun[] Cut(Mesh mesh)
    {
        if (mesh.IsReleased)
            return mesh.TriangleCount > 0 ? [new(0, 3 * mesh.TriangleCount, mesh.Min, mesh.Max)] : [];
        var (vertices, triangles) = (mesh.Vertices, mesh.Triangles);
        var runs = new TriangleRun[(mesh.TriangleCount + Triangles - 1) / Triangles];
        for (var i = 0; i < runs.Length; i++)
        {
            var (first, end) = (3 * Triangles * i, Math.Min(3 * Triangles * (i + 1), triangles.Length));
            var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
            for (var index = first; index < end; index++)
                (min, max) = (
                    Vector3.Min(min, vertices[triangles[index]].Position),
                    Vector3.Max(max, vertices[triangles[index]].Position)
                );
            runs[i] = new(first, end - first, min, max);
        }
        return runs;
    }
}
