using System.Buffers.Binary;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>
/// The colour half of a compressed block: two colours of 5, 6 and 5 bits, and for each texel which of four steps
/// between them it takes. The ends lie on the line the block's colours spread along most, then are fitted to the steps
/// the texels chose.
/// </summary>
internal static class BlockColors
{
    public static void Pack(ReadOnlySpan<byte> texels, Span<byte> block)
    {
        Span<Vector3> points = stackalloc Vector3[16];
        var mean = Vector3.Zero;
        for (var i = 0; i < 16; i++)
            mean += points[i] = new(texels[i * 4], texels[i * 4 + 1], texels[i * 4 + 2]);
        mean /= 16;

        var axis = MainAxis(points, mean);
        var (least, most) = (float.MaxValue, float.MinValue);
        foreach (var point in points)
        {
            var along = Vector3.Dot(point - mean, axis);
            (least, most) = (MathF.Min(least, along), MathF.Max(most, along));
        }
        // The ends come in a little, as the steps between them are where most texels fall.
        var inset = (most - least) / 16;
        var (first, second) = (mean + axis * (most - inset), mean + axis * (least + inset));

        Span<byte> indices = stackalloc byte[16];
        var (bestFirst, bestSecond) = (Quantise(first), Quantise(second));
        var bestError = Choose(points, bestFirst, bestSecond, indices);
        Span<byte> tried = stackalloc byte[16];
        for (var round = 0; round < 2 && bestError > 0; round++)
        {
            if (!Fit(points, indices, out first, out second))
                break;
            var (one, other) = (Quantise(first), Quantise(second));
            var error = Choose(points, one, other, tried);
            if (error >= bestError)
                break;
            (bestFirst, bestSecond, bestError) = (one, other, error);
            tried.CopyTo(indices);
        }

        // With the first end the greater, the four steps are read as such, as every sampler of this kind agrees.
        if (bestFirst < bestSecond)
        {
            (bestFirst, bestSecond) = (bestSecond, bestFirst);
            for (var i = 0; i < 16; i++)
                indices[i] = (byte)(indices[i] < 2 ? 1 - indices[i] : 5 - indices[i]);
        }
        BinaryPrimitives.WriteUInt16LittleEndian(block, bestFirst);
        BinaryPrimitives.WriteUInt16LittleEndian(block[2..], bestSecond);
        uint packed = 0;
        for (var i = 0; i < 16; i++)
            packed |= (uint)indices[i] << (2 * i);
        BinaryPrimitives.WriteUInt32LittleEndian(block[4..], packed);
    }

    /// <summary>The four steps of two ends, as RGB bytes: the first end, the second, and the two between.</summary>
    public static void Palette(ushort first, ushort second, Span<int> colors)
    {
        Expand(first, colors);
        Expand(second, colors[3..]);
        for (var channel = 0; channel < 3; channel++)
        {
            colors[6 + channel] = (2 * colors[channel] + colors[3 + channel]) / 3;
            colors[9 + channel] = (colors[channel] + 2 * colors[3 + channel]) / 3;
        }
    }

    // The way the colours spread most, found by following the spread a few times from its widest channel.
    private static Vector3 MainAxis(ReadOnlySpan<Vector3> points, Vector3 mean)
    {
        var (xx, xy, xz, yy, yz, zz) = (0f, 0f, 0f, 0f, 0f, 0f);
        foreach (var point in points)
        {
            var d = point - mean;
            (xx, xy, xz) = (xx + d.X * d.X, xy + d.X * d.Y, xz + d.X * d.Z);
            (yy, yz, zz) = (yy + d.Y * d.Y, yz + d.Y * d.Z, zz + d.Z * d.Z);
        }
        var axis = new Vector3(xx, yy, zz);
        for (var i = 0; i < 6; i++)
        {
            axis = new(
                xx * axis.X + xy * axis.Y + xz * axis.Z,
                xy * axis.X + yy * axis.Y + yz * axis.Z,
                xz * axis.X + yz * axis.Y + zz * axis.Z
            );
            var length = axis.Length();
            if (length < 1e-6f)
                return Vector3.Zero;
            axis /= length;
        }
        return axis;
    }

    // The ends that best fit the steps the texels chose, by least squares.
    private static bool Fit(
        ReadOnlySpan<Vector3> points,
        ReadOnlySpan<byte> indices,
        out Vector3 first,
        out Vector3 second
    )
    {
        ReadOnlySpan<float> weights = [1, 0, 2 / 3f, 1 / 3f];
        var (aa, ab, bb) = (0f, 0f, 0f);
        var (ax, bx) = (Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < 16; i++)
        {
            var a = weights[indices[i]];
            var b = 1 - a;
            (aa, ab, bb) = (aa + a * a, ab + a * b, bb + b * b);
            (ax, bx) = (ax + a * points[i], bx + b * points[i]);
        }
        var determinant = aa * bb - ab * ab;
        if (MathF.Abs(determinant) < 1e-6f)
        {
            (first, second) = (default, default);
            return false;
        }
        first = (ax * bb - bx * ab) / determinant;
        second = (bx * aa - ax * ab) / determinant;
        return true;
    }

    // Each texel takes the nearest of the four steps; the sum of their squared misses tells how good the ends are.
    private static int Choose(ReadOnlySpan<Vector3> points, ushort first, ushort second, Span<byte> indices)
    {
        Span<int> colors = stackalloc int[12];
        Palette(first, second, colors);
        var total = 0;
        for (var i = 0; i < 16; i++)
        {
            var (best, bestError) = (0, int.MaxValue);
            for (var k = 0; k < 4; k++)
            {
                var (r, g, b) = (
                    (int)points[i].X - colors[k * 3],
                    (int)points[i].Y - colors[k * 3 + 1],
                    (int)points[i].Z - colors[k * 3 + 2]
                );
                var error = r * r + g * g + b * b;
                if (error < bestError)
                    (best, bestError) = (k, error);
            }
            indices[i] = (byte)best;
            total += bestError;
        }
        return total;
    }

    private static ushort Quantise(Vector3 color)
    {
        var c = Vector3.Clamp(color, Vector3.Zero, new(255));
        var (r, g, b) = (
            (int)MathF.Round(c.X * 31 / 255),
            (int)MathF.Round(c.Y * 63 / 255),
            (int)MathF.Round(c.Z * 31 / 255)
        );
        return (ushort)((r << 11) | (g << 5) | b);
    }

    private static void Expand(ushort packed, Span<int> color)
    {
        var (r, g, b) = (packed >> 11, (packed >> 5) & 63, packed & 31);
        (color[0], color[1], color[2]) = ((r << 3) | (r >> 2), (g << 2) | (g >> 4), (b << 3) | (b >> 2));
    }
}
