using System.Runtime.InteropServices;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>
/// A mesh's vertex as the graphics card keeps it, in 52 bytes instead of 72: the direction in shorts, the colour and
/// light in half-size floats, which is what a baked scenery keeps of them anyway. The shaders see the same inputs.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct CardVertex : IPackedVertex<CardVertex>
{
    /// <summary>The attributes of <see cref="ShaderLibrary.MeshInputs"/>, in order.</summary>
    public static readonly VertexAttribute[] Attributes =
    [
        VertexAttribute.Float3,
        VertexAttribute.Shorts4,
        VertexAttribute.Halves4,
        VertexAttribute.Halves4,
        VertexAttribute.Float4,
    ];

    private readonly Lit lit;
    private readonly Vector4 extra;

    public static VertexAttribute[] Layout => Attributes;

    public CardVertex(in Vertex vertex)
    {
        lit = new Lit(vertex);
        extra = new(vertex.Uv, vertex.Bone, vertex.Alpha);
    }

    /// <summary>Packs vertices into the first of another's places.</summary>
    public static void Pack(ReadOnlySpan<Vertex> vertices, Span<CardVertex> packed)
    {
        for (var i = 0; i < vertices.Length; i++)
            packed[i] = new CardVertex(vertices[i]);
    }

    /// <summary>The inputs that light a vertex: its place, direction, colour and light.</summary>
    [StructLayout(LayoutKind.Sequential)]
    internal readonly struct Lit
    {
        private readonly Vector3 position;
        private readonly short normalX,
            normalY,
            normalZ,
            normalW;
        private readonly Half red,
            green,
            blue,
            occlusion;
        private readonly Half sun,
            glow,
            shine,
            warm;

        public Lit(in Vertex vertex)
        {
            position = vertex.Position;
            (normalX, normalY, normalZ) = (
                Direction(vertex.Normal.X),
                Direction(vertex.Normal.Y),
                Direction(vertex.Normal.Z)
            );
            normalW = 0;
            (red, green, blue, occlusion) = (
                (Half)vertex.Color.X,
                (Half)vertex.Color.Y,
                (Half)vertex.Color.Z,
                (Half)vertex.Occlusion
            );
            (sun, glow, shine, warm) = ((Half)vertex.Sun, (Half)vertex.Glow, (Half)vertex.Shine, (Half)vertex.Warm);
        }

        private static short Direction(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * short.MaxValue);
    }
}
