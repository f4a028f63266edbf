using System.Buffers.Binary;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>
/// Packs an RGBA image into blocks of four by four pixels, sixteen bytes each, that graphics cards and the software
/// driver sample as they stand: the colour as two ends of a line with four steps along it, the fourth channel as two
/// ends with eight. It keeps a quarter of the bytes, and suits large, softly painted pictures.
/// </summary>
public static class BlockCompression
{
    public const int BlockBytes = 16;

    /// <summary>The bytes of the blocks of an image of that size.</summary>
    public static int SizeOf(int width, int height) => (width + 3) / 4 * ((height + 3) / 4) * BlockBytes;

    /// <summary>Packs RGBA bytes, row after row, into blocks, a row of blocks at a time on all cores.</summary>
    public static byte[] Compress(ReadOnlySpan<byte> pixels, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * 4);
        var blocks = new byte[SizeOf(width, height)];
        var source = pixels.ToArray();
        var across = (width + 3) / 4;
        Parallel.For(
            0,
            (height + 3) / 4,
            row =>
            {
                Span<byte> texels = stackalloc byte[64];
                for (var column = 0; column < across; column++)
                {
                    Gather(source, width, height, column * 4, row * 4, texels);
                    CompressBlock(texels, blocks.AsSpan((row * across + column) * BlockBytes, BlockBytes));
                }
            }
        );
        return blocks;
    }

    /// <summary>Packs sixteen RGBA texels, row after row, into one block.</summary>
    public static void CompressBlock(ReadOnlySpan<byte> texels, Span<byte> block)
    {
        PackAlpha(texels, block[..8]);
        BlockColors.Pack(texels, block[8..]);
    }

    // A block that runs past the image's edge repeats the last row and column, which the sampler never shows.
    private static void Gather(byte[] pixels, int width, int height, int left, int top, Span<byte> texels)
    {
        for (var y = 0; y < 4; y++)
        for (var x = 0; x < 4; x++)
        {
            var at = (Math.Min(top + y, height - 1) * width + Math.Min(left + x, width - 1)) * 4;
            pixels.AsSpan(at, 4).CopyTo(texels[((y * 4 + x) * 4)..]);
        }
    }

    // The two ends are the block's least and greatest values, with six steps between; each texel takes the nearest.
    private static void PackAlpha(ReadOnlySpan<byte> texels, Span<byte> block)
    {
        var (low, high) = (255, 0);
        for (var i = 0; i < 16; i++)
            (low, high) = (Math.Min(low, texels[i * 4 + 3]), Math.Max(high, texels[i * 4 + 3]));
        block[0] = (byte)high;
        block[1] = (byte)low;
        ulong indices = 0;
        if (high > low)
        {
            Span<int> steps = stackalloc int[8];
            steps[0] = high;
            steps[1] = low;
            for (var k = 1; k < 7; k++)
                steps[k + 1] = ((7 - k) * high + k * low) / 7;
            for (var i = 0; i < 16; i++)
            {
                var (best, bestError) = (0, int.MaxValue);
                for (var k = 0; k < 8; k++)
                {
                    var error = Math.Abs(steps[k] - texels[i * 4 + 3]);
                    if (error < bestError)
                        (best, bestError) = (k, error);
                }
                indices |= (ulong)best << (3 * i);
            }
        }
        for (var i = 0; i < 6; i++)
            block[2 + i] = (byte)(indices >> (8 * i));
    }

    /// <summary>Reads a block back as the sampler would, for checks.</summary>
    public static void Decompress(ReadOnlySpan<byte> block, Span<byte> texels)
    {
        var (high, low) = ((int)block[0], (int)block[1]);
        ulong alphaIndices = 0;
        for (var i = 0; i < 6; i++)
            alphaIndices |= (ulong)block[2 + i] << (8 * i);
        Span<int> colors = stackalloc int[12];
        BlockColors.Palette(
            BinaryPrimitives.ReadUInt16LittleEndian(block[8..]),
            BinaryPrimitives.ReadUInt16LittleEndian(block[10..]),
            colors
        );
        var colorIndices = BinaryPrimitives.ReadUInt32LittleEndian(block[12..]);
        for (var i = 0; i < 16; i++)
        {
            var a = (int)((alphaIndices >> (3 * i)) & 7);
            var alpha = a switch
            {
                0 => high,
                1 => low,
                _ when high > low => ((8 - a) * high + (a - 1) * low) / 7,
                6 => 0,
                7 => 255,
                _ => ((6 - a) * high + (a - 1) * low) / 5,
            };
            var c = (int)((colorIndices >> (2 * i)) & 3);
            for (var channel = 0; channel < 3; channel++)
                texels[i * 4 + channel] = (byte)colors[c * 3 + channel];
            texels[i * 4 + 3] = (byte)alpha;
        }
    }
}
