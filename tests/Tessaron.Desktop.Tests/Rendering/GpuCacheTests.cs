using System.Numerics;
using System.Runtime.CompilerServices;
using Tessaron.Desktop.Hosting;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Desktop.Tests.Hosting;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Tests.Rendering;

[Collection(OffscreenContextTests.TakingTurns)]
public sealed class GpuCacheTests
{
    [Fact]
    public void TheCardsVertexIsLaidOutAsItsAttributesSay()
    {
        var total = 0;
        foreach (var attribute in CardVertex.Attributes)
            total += attribute.Size;
        Assert.Equal(Unsafe.SizeOf<CardVertex>(), total);
        Assert.True(total < Unsafe.SizeOf<Vertex>());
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
            _ = cache[mesh];
            _ = cache[mesh];
        }

        Assert.Equal(isUploadedOnly ? 0 : 3, mesh.Vertices.Length);
        Assert.Equal(isUploadedOnly ? 0 : 3, mesh.Triangles.Length);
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
