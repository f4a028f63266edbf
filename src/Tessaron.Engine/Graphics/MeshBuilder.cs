using System.Runtime.InteropServices;

namespace Tessaron.Engine.Graphics;

/// <summary>Gathers vertices, triangles and placed copies of other geometry into one mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> triangles = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public Span<int> Triangles => CollectionsMarshal.AsSpan(triangles);

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => triangles.AddRange([a, b, c]);

    public void AddQuad(int a, int b, int c, int d) => triangles.AddRange([a, b, c, a, c, d]);

    /// <summary>Adds a placed copy of a mesh and returns the new vertices.</summary>
    public Span<Vertex> Append(Mesh mesh, in Matrix4x4 placement, Vector3? tint = null) =>
        Append(mesh.Vertices, mesh.Triangles, placement, tint ?? Vector3.One);

    public Span<Vertex> Append(
        ReadOnlySpan<Vertex> source,
        ReadOnlySpan<int> indices,
        in Matrix4x4 placement,
        Vector3 tint
    )
    {
        Matrix4x4.Invert(placement, out var inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        vertices.AddRange(source);
        var added = Vertices[first..];
        foreach (ref var vertex in added)
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPlacement));
            vertex.Color *= tint;
        }

        // A mirror turns triangles inside out unless two corners swap.
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Length; i += 3)
            AddTriangle(first + indices[i], first + indices[i + second], first + indices[i + third]);
        return added;
    }

    public void Clear()
    {
        vertices.Clear();
        triangles.Clear();
    }

    public Mesh ToMesh(string name) => new(name, [.. vertices], [.. triangles]);
}
