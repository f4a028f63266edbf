using System.Buffers;
using Silk.NET.OpenGL;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>Vertices and triangle indices on the graphics card.</summary>
public sealed unsafe class GeometryBuffer<TVertex> : IGeometry
    where TVertex : unmanaged
{
    // Quad batches start with room for this many, so that the indices are not made anew as a battle warms up.
    private const int FewestQuads = 1024;

    // Indices are narrowed to shorts this many at a time, on the stack.
    private const int NarrowedAtOnce = 2048;

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int indexCount;
    private int quadCapacity;
    private DrawElementsType indexType = DrawElementsType.UnsignedInt;

    /// <summary>The attributes follow the vertex's fields, and take locations 0, 1, 2 and so on.</summary>
    public GeometryBuffer(GL gl, params ReadOnlySpan<VertexAttribute> attributes)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var (location, offset) = (0u, 0);
        foreach (var attribute in attributes)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location++,
                attribute.Count,
                attribute.Type,
                attribute.IsNormalized,
                (uint)sizeof(TVertex),
                (void*)offset
            );
            offset += attribute.Size;
        }
    }

    /// <summary>Stores geometry that will be drawn many times.</summary>
    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> triangles)
    {
        Allocate(vertices.Length);
        Write(0, vertices);
        UploadTriangles(triangles, vertices.Length);
    }

    /// <summary>Makes room for vertices that <see cref="Write"/> then fills, a part at a time.</summary>
    public void Allocate(int vertexCount)
    {
        Bind();
        var size = (nuint)(vertexCount * sizeof(TVertex));
        gl.BufferData(BufferTargetARB.ArrayBuffer, size, null, BufferUsageARB.StaticDraw);
    }

    public void Write(int first, ReadOnlySpan<TVertex> vertices)
    {
        Bind();
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, first * sizeof(TVertex), vertices);
    }

    /// <summary>Stores the triangles of geometry that will be drawn many times: with few vertices, in half the room.</summary>
    public void UploadTriangles(ReadOnlySpan<int> triangles, int vertexCount)
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        (indexCount, quadCapacity) = (triangles.Length, 0);
        if (vertexCount > ushort.MaxValue + 1)
        {
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StaticDraw);
            indexType = DrawElementsType.UnsignedInt;
            return;
        }

        indexType = DrawElementsType.UnsignedShort;
        var size = (nuint)(triangles.Length * sizeof(ushort));
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, size, null, BufferUsageARB.StaticDraw);
        Span<ushort> narrow = stackalloc ushort[NarrowedAtOnce];
        for (var first = 0; first < triangles.Length; first += NarrowedAtOnce)
        {
            var part = triangles.Slice(first, Math.Min(NarrowedAtOnce, triangles.Length - first));
            for (var i = 0; i < part.Length; i++)
                narrow[i] = (ushort)part[i];
            gl.BufferSubData<ushort>(BufferTargetARB.ElementArrayBuffer, first * sizeof(ushort), narrow[..part.Length]);
        }
    }

    /// <summary>Replaces the triangles for this frame, keeping the vertices.</summary>
    public void UploadTriangles(ReadOnlySpan<int> triangles)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StreamDraw);
        (indexCount, quadCapacity, indexType) = (triangles.Length, 0, DrawElementsType.UnsignedInt);
    }

    /// <summary>Stores this frame's quads: four corners each, in order round the edge, drawn as six indices.</summary>
    public void UploadQuads(ReadOnlySpan<TVertex> corners)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        indexType = DrawElementsType.UnsignedInt;
        var quads = corners.Length / 4;
        indexCount = quads * 6;
        if (quads <= quadCapacity)
            return;

        // The indices only pass through on their way to the card, and a growing batch may need more in any frame.
        quadCapacity = Math.Max(quads * 2, FewestQuads);
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var rented = ArrayPool<int>.Shared.Rent(quadCapacity * 6);
        var indices = rented.AsSpan(0, quadCapacity * 6);
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + pattern[i % 6];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        ArrayPool<int>.Shared.Return(rented);
    }

    public void Draw() => Draw(0, indexCount);

    public void Draw(int firstIndex, int count)
    {
        if (count == 0)
            return;
        gl.BindVertexArray(array);
        var size = indexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(int);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, indexType, (void*)(firstIndex * size));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Bind()
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }
}
