using System.Buffers;
using Silk.NET.OpenGL;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>Vertices and triangle indices on the graphics card.</summary>
public sealed unsafe class GeometryBuffer<TVertex> : IDisposable
    where TVertex : unmanaged
{
    // Quad batches start with room for this many, so that the indices are not made anew as a battle warms up.
    private const int FewestQuads = 1024;

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int indexCount;
    private int quadCapacity;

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
            var type = attribute.IsBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location++,
                attribute.Count,
                type,
                attribute.IsBytes,
                (uint)sizeof(TVertex),
                (void*)offset
            );
            offset += attribute.Size;
        }
    }

    /// <summary>Stores geometry that will be drawn many times.</summary>
    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> triangles)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StaticDraw);
        (indexCount, quadCapacity) = (triangles.Length, 0);
    }

    /// <summary>Replaces the triangles for this frame, keeping the vertices.</summary>
    public void UploadTriangles(ReadOnlySpan<int> triangles)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StreamDraw);
        (indexCount, quadCapacity) = (triangles.Length, 0);
    }

    /// <summary>Stores this frame's quads: four corners each, in order round the edge, drawn as six indices.</summary>
    public void UploadQuads(ReadOnlySpan<TVertex> corners)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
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
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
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
