using Tessaron.Desktop.Rendering.Gpu;

namespace Tessaron.Desktop.Tests.Rendering;

public sealed class BlockCompressionTests
{
    public enum Kind
    {
        Flat,
        TwoExactColours,
        Gradient,
    }

    // The ends of 5, 6 and 5 bits miss a flat colour by at most half a step; a gradient that runs two ways at once is
    // more than four steps on one line can follow, and misses by a little more. Colours that the ends hold exactly,
    // and two levels of the fourth channel, come back as they were.
    [Theory]
    [InlineData(Kind.Flat, 4, 0)]
    [InlineData(Kind.TwoExactColours, 0, 0)]
    [InlineData(Kind.Gradient, 12, 4)]
    public void ABlockComesBackCloseToItsTexels(Kind kind, int mostColourMiss, int mostAlphaMiss)
    {
        var texels = new byte[64];
        for (var i = 0; i < 16; i++)
        {
            var (x, y) = (i % 4, i / 4);
            (int R, int G, int B, int A) texel = kind switch
            {
                Kind.Flat => (93, 141, 38, 200),
                Kind.TwoExactColours => (x + y) % 2 == 0 ? (247, 0, 132, 255) : (16, 251, 0, 0),
                _ => (90 + 6 * x + 3 * y, 150 + 4 * x - 2 * y, 40 + 5 * y, 100 + 10 * x + 5 * y),
            };
            (texels[i * 4], texels[i * 4 + 1], texels[i * 4 + 2], texels[i * 4 + 3]) = (
                (byte)texel.R,
                (byte)texel.G,
                (byte)texel.B,
                (byte)texel.A
            );
        }

        var block = new byte[BlockCompression.BlockBytes];
        BlockCompression.CompressBlock(texels, block);
        var back = new byte[64];
        BlockCompression.Decompress(block, back);

        for (var i = 0; i < 64; i++)
        {
            var most = i % 4 == 3 ? mostAlphaMiss : mostColourMiss;
            Assert.InRange(Math.Abs(back[i] - texels[i]), 0, most);
        }
    }

    [Fact]
    public void AnImageIsPackedABlockForEveryFourByFourTexelsOrPartOfThem()
    {
        Assert.Equal(3 * 2 * BlockCompression.BlockBytes, BlockCompression.SizeOf(10, 6));
        var pixels = new byte[10 * 6 * 4];
        Array.Fill(pixels, (byte)77);
        var blocks = BlockCompression.Compress(pixels, 10, 6);
        Assert.Equal(BlockCompression.SizeOf(10, 6), blocks.Length);
        Assert.Throws<ArgumentOutOfRangeException>(() => BlockCompression.Compress(pixels, 10, 5));
    }
}
