using System.Runtime.InteropServices;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>
/// The vertex of a mesh that has no texture, one part and no see-through places, as the graphics card keeps it: a
/// <see cref="CardVertex"/> without its last input, in 36 bytes instead of 52. A shader that reads that input gets the
/// value an input without a buffer has, (0, 0, 0, 1), which is just what such a vertex would hold. Most of a
/// landscape's props are such meshes.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct PlainVertex : IPackedVertex<PlainVertex>
{
    /// <summary>The first attributes of <see cref="ShaderLibrary.MeshInputs"/>, in order.</summary>
    public static readonly VertexAttribute[] Attributes = CardVertex.Attributes[..^1];

    private static readonly Vector4 NoExtra = new(0, 0, 0, 1);

    private readonly CardVertex.Lit lit;

    public static VertexAttribute[] Layout => Attributes;

    public PlainVertex(in Vertex vertex) => lit = new CardVertex.Lit(vertex);

    /// <summary>Whether every vertex of a mesh is plain, so that the mesh can be kept in these.</summary>
    public static bool AreAll(ReadOnlySpan<Vertex> vertices)
    {
        foreach (ref readonly var vertex in vertices)
        {
            if (new Vector4(vertex.Uv, vertex.Bone, vertex.Alpha) != NoExtra)
                return false;
        }
        return true;
    }

    /// <summary>Packs vertices into the first of another's places.</summary>
    public static void Pack(ReadOnlySpan<Vertex> vertices, Span<PlainVertex> packed)
    {
        for (var i = 0; i < vertices.Length; i++)
            packed[i] = new PlainVertex(vertices[i]);
    }
}
