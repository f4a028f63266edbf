using Silk.NET.OpenGL;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>
/// One input of a vertex shader: some floats, half-size floats, or whole numbers that the shader sees as fractions
/// (bytes as 0 to 1, shorts as -1 to 1).
/// </summary>
public readonly record struct VertexAttribute(int Count, VertexAttribPointerType Type = VertexAttribPointerType.Float)
{
    public static VertexAttribute Float => new(1);
    public static VertexAttribute Float2 => new(2);
    public static VertexAttribute Float3 => new(3);
    public static VertexAttribute Float4 => new(4);
    public static VertexAttribute Bytes4 => new(4, VertexAttribPointerType.UnsignedByte);
    public static VertexAttribute Shorts4 => new(4, VertexAttribPointerType.Short);
    public static VertexAttribute Halves4 => new(4, VertexAttribPointerType.HalfFloat);

    /// <summary>Whether whole numbers reach the shader as fractions of their greatest value.</summary>
    public bool IsNormalized => Type is VertexAttribPointerType.UnsignedByte or VertexAttribPointerType.Short;

    public int Size =>
        Count
        * Type switch
        {
            VertexAttribPointerType.UnsignedByte => sizeof(byte),
            VertexAttribPointerType.Short or VertexAttribPointerType.HalfFloat => sizeof(short),
            _ => sizeof(float),
        };
}
