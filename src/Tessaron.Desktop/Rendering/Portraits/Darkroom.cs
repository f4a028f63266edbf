using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.Portraits;

/// <summary>Finishes the studio's pictures, which are premultiplied RGBA bytes.</summary>
internal static class Darkroom
{
    private const int InkDirections = 12;

    private static readonly uint InkColor = new Color(0.13f, 0.08f, 0.13f).Packed;

    /// <summary>Draws a line round the silhouette; a faceted model's swollen inside would crack at its edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Ink(Span<byte> bytes, int width, int height, int thickness)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes)[..(width * height)];
        var copy = ArrayPool<uint>.Shared.Rent(pixels.Length);
        var original = copy.AsSpan(0, pixels.Length);
        pixels.CopyTo(original);
        for (var direction = 0; direction < InkDirections && thickness > 0; direction++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * direction / InkDirections);
            var (dx, dy) = ((int)MathF.Round(cosine * thickness), (int)MathF.Round(sine * thickness));
            for (var y = Math.Max(0, -dy); y < Math.Min(height, height - dy); y++)
            {
                for (var x = Math.Max(0, -dx); x < Math.Min(width, width - dx); x++)
                {
                    if (pixels[y * width + x] == 0 && original[(y + dy) * width + x + dx] != 0)
                        pixels[y * width + x] = InkColor;
                }
            }
        }
        ArrayPool<uint>.Shared.Return(copy);
    }

    /// <summary>Averages squares of pixels down to a picture of the given size, written to the first bytes of a buffer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Shrink(ReadOnlySpan<byte> large, Span<byte> small, int width, int height, int factor)
    {
        small = small[..(width * height * 4)];
        var stride = width * factor * 4;
        for (var i = 0; i < small.Length; i++)
        {
            var corner = i / 4 / width * factor * stride + i / 4 % width * factor * 4 + i % 4;
            var sum = 0;
            for (var y = 0; y < factor; y++)
            {
                for (var x = 0; x < factor; x++)
                    sum += large[corner + y * stride + x * 4];
            }
            small[i] = (byte)(sum / (factor * factor));
        }
    }
}
