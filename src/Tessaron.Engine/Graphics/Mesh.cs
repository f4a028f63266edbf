using Tessaron.Engine.Assets;
using Tessaron.Engine.Geometry;

namespace Tessaron.Engine.Graphics;

/// <summary>Indexed triangles; cross(b - a, c - a) of each points out of its visible side.</summary>
public sealed partial class Mesh : IAsset<Mesh>
{
    public Mesh(string name, Vertex[] vertices, int[] triangles)
    {
        Name = name;
        Vertices = vertices;
        Triangles = triangles;
        TriangleCount = triangles.Length / 3;
        MarkChanged();
    }

    public static IReadOnlyList<string> Extensions { get; } = [".mesh"];

    public string Name { get; set; }

    /// <summary>The live vertices: call <see cref="MarkChanged"/> after writing to them.</summary>
    public Vertex[] Vertices { get; private set; }

    /// <summary>Three vertex indices to a triangle.</summary>
    public int[] Triangles { get; private set; }

    /// <summary>
    /// Whether the graphics card alone needs the vertices and triangles, so that they can go once they are there.
    /// Such a mesh never changes, and is for one renderer only; its bounds and triangle count stay.
    /// </summary>
    public bool IsUploadedOnly { get; init; }

    /// <summary>Whether the vertices and triangles of a mesh that <see cref="IsUploadedOnly"/> are gone.</summary>
    public bool IsReleased => IsUploadedOnly && Vertices.Length == 0 && TriangleCount > 0;

    /// <summary>One tangent to a vertex, or none at all.</summary>
    public Vector4[] Tangents { get; init; } = [];

    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }

    /// <summary>Rises with every change, so that a copy on the graphics card can tell that it is stale.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => new(Min, Max);

    public int TriangleCount { get; }

    public static Mesh Load(AssetFile file) => MeshReader.Read(file);

    public Mesh Clone() => new(Name, [.. Vertices], [.. Triangles]) { Tangents = [.. Tangents] };

    public Vector3[] GetPositions() => Array.ConvertAll(Vertices, vertex => vertex.Position);

    public Vector2[] GetUvs() => Array.ConvertAll(Vertices, vertex => vertex.Uv);

    public void SetUvs(ReadOnlySpan<Vector2> uvs)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(uvs.Length, Vertices.Length);
        for (var i = 0; i < uvs.Length; i++)
            Vertices[i].Uv = uvs[i];
        MarkChanged();
    }

    /// <summary>Lets the vertices and triangles of a mesh that <see cref="IsUploadedOnly"/> go, once they have been uploaded.</summary>
    public void ReleaseGeometry()
    {
        if (IsUploadedOnly)
            (Vertices, Triangles) = ([], []);
    }

    public void MarkChanged()
    {
        Version++;
        Min = Max = Vertices.Length > 0 ? Vertices[0].Position : default;
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }
}
