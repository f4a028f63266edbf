/*
 * Draws and uploads meshes through a GpuCache on an offscreen context, to check vertex layouts,
 * layout changes and the release of geometry after upload. The shader test writes chosen vertex
 * inputs into the colour channels, so one pixel read back tells what reached the shader. The
 * release test looks a mesh up twice in one cache, disposes that cache and tries a second one.
 * Vertices edited in place need MarkChanged before the next draw.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Tessaron.Desktop.Hosting;
using Tessaron.Desktop.Rendering;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Desktop.Tests.Hosting;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Tests.Rendering;

[Collection(OffscreenContextTests.TakingTurns)]
public sealed class GpuCacheTests
{
    [Fact]
    public void TheCardsVerticesAreLaidOutAsTheirAttributesSay()
    {
        // The attribute sizes have to add up to the whole struct, so a field without an attribute,
        // or padding between fields, makes the sums differ.
        Assert.Equal(Unsafe.SizeOf<CardVertex>(), SizeOf(CardVertex.Attributes));
        Assert.Equal(Unsafe.SizeOf<PlainVertex>(), SizeOf(PlainVertex.Attributes));
        Assert.True(Unsafe.SizeOf<PlainVertex>() < Unsafe.SizeOf<CardVertex>());
        Assert.True(Unsafe.SizeOf<CardVertex>() < Unsafe.SizeOf<Vertex>());
    }

    // A plain mesh leaves its last input to the value of an input without a buffer; a mesh that changes from one kind
    // to the other is drawn with its new inputs, and its colour and light come through in either layout.
    [Fact]
    public void APlainMeshReachesTheShaderAsAFullMeshWouldAndKeepsUpWithAChange()
    {
        using var context = new OffscreenContext(4, 4);
        var gl = context.Gl;
        // Colour green 0.6 comes back as 153 and Sun 0.25 as 64, since 0.25 * 255 is 63.75.
        Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.UnitY, new(0.2f, 0.6f, 1)) { Sun = 0.25f };
        // The corners reach past the clip square, so this one triangle covers the whole 4 by 4
        // target and pixel (1, 1) is surely inside it.
        var mesh = new Mesh("Cover", [Corner(-1, -1), Corner(3, -1), Corner(-1, 3)], [0, 1, 2]);
        // An input without a buffer reads (0, 0, 0, 1) by OpenGL's default, so extra.x + extra.z
        // gives 0 and extra.w gives 255 for a plain mesh.
        using var program = new ShaderProgram(
            gl,
            ShaderLibrary.MeshInputs
                + "out vec4 seen; void main() { gl_Position = vec4(position, 1); "
                + "seen = vec4(extra.x + extra.z, extra.w, color.g, surface.x); }",
            "in vec4 seen; out vec4 pixel; void main() { pixel = seen; }"
        );
        using var cache = new GpuCache(gl);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);

        byte[] Draw()
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, context.Framebuffer);
            gl.Viewport(0, 0, 4, 4);
            program.Use();
            cache[mesh].Draw();
            var pixel = new byte[4];
            gl.ReadPixels(1, 1, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel.AsSpan());
            return pixel;
        }

        Assert.Equal([0, 255, 153, 64], Draw());
        // With U at 1 the red channel goes from 0 to 255. SetUvs is not followed by MarkChanged
        // here, so the cache must notice this change by itself.
        mesh.SetUvs([new(1, 0), new(1, 0), new(1, 0)]);
        Assert.Equal([255, 255, 153, 64], Draw());
        // The loop takes each vertex by ref, so it writes into the mesh's own array and not into
        // copies. Alpha 0.5 is then read as 128 in green.
        foreach (ref var vertex in mesh.Vertices.AsSpan())
            (vertex.Uv, vertex.Alpha) = (default, 0.5f);
        mesh.MarkChanged();
        Assert.Equal([0, 128, 153, 64], Draw());
        // With UVs at zero and alpha back at 1, the picture must equal the first one again.
        mesh.Vertices[0].Alpha = mesh.Vertices[1].Alpha = mesh.Vertices[2].Alpha = 1;
        mesh.MarkChanged();
        Assert.Equal([0, 255, 153, 64], Draw());
    }

    private static int SizeOf(VertexAttribute[] attributes)
    {
        var total = 0;
        foreach (var attribute in attributes)
            total += attribute.Size;
        return total;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMeshForTheCardAloneLetsItsGeometryGoOnceUploadedAndKeepsItsShape(bool isUploadedOnly)
    {
        using var context = new OffscreenContext(4, 4);
        var mesh = new Mesh(
            "Slope",
            [
                new(Vector3.Zero, Vector3.UnitY, Vector3.One),
                new(Vector3.UnitX, Vector3.UnitY, Vector3.One),
                new(new(0, 2, 1), Vector3.UnitY, Vector3.One),
            ],
            [0, 1, 2]
        )
        {
            IsUploadedOnly = isUploadedOnly,
        };

        using (var cache = new GpuCache(context.Gl))
        {
            // The second lookup comes when an upload-only mesh may already have dropped its
            // arrays, so the cache must answer from what it holds.
            _ = cache[mesh];
            _ = cache[mesh];
        }

        Assert.Equal(isUploadedOnly ? 0 : 3, mesh.Vertices.Length);
        Assert.Equal(isUploadedOnly ? 0 : 3, mesh.Triangles.Length);
        // The count and the bounds must outlive the arrays. Max takes X from the second corner and
        // Y and Z from the third.
        Assert.Equal(1, mesh.TriangleCount);
        Assert.Equal(new Vector3(1, 2, 1), mesh.Max);

        // A second renderer would draw nothing, so it is told at once what went.
        using var other = new GpuCache(context.Gl);
        if (isUploadedOnly)
            Assert.Contains("Slope", Assert.Throws<InvalidOperationException>(() => other[mesh]).Message);
        else
            _ = other[mesh];
    }
}
