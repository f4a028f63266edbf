namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>One input of a vertex shader: some floats, or four bytes that the shader sees as 0 to 1.</summary>
public readonly record struct VertexAttribute(int Count, bool IsBytes = false)
{
    public static VertexAttribute Float => new(1);
    public static VertexAttribute Float2 => new(2);
    public static VertexAttribute Float3 => new(3);
    public static VertexAttribute Float4 => new(4);
    public static VertexAttribute Bytes4 => new(4, IsBytes: true);

    public int Size => IsBytes ? Count : Count * sizeof(float);
}
