/*
 * Resizes a texture by blending neighbouring pixels. ScaleTexture maps each target pixel back to a
 * point in the source, Sample mixes the four pixels around that point, and Pixel reads one from
 * the byte array, which holds four bytes a pixel, row after row.
 */
namespace Tessaron.Game.Core.Components;

/// <summary>Makes copies of textures in other sizes.</summary>
public static class TextureScale
{
    private const int Channels = 4;

    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight)
    {
        var pixels = new byte[targetWidth * targetHeight * Channels];
        for (var i = 0; i < targetWidth * targetHeight; i++)
        {
            var (y, x) = Math.DivRem(i, targetWidth);
            // Going from width 2 to 4, target column 3 maps to 3 / 4 * 2 = 1.5.
            var color = Sample(source, (float)x / targetWidth * source.Width, (float)y / targetHeight * source.Height);
            for (var channel = 0; channel < Channels; channel++)
                pixels[i * Channels + channel] = (byte)MathF.Round(color[channel]);
        }

        return new Texture(source.Name, targetWidth, targetHeight, pixels) { HasMipmaps = true };
    }

    private static Vector4 Sample(Texture texture, float x, float y)
    {
        var (column, row) = ((int)x, (int)y);
        return Vector4.Lerp(
            Vector4.Lerp(Pixel(texture, column, row), Pixel(texture, column + 1, row), x - column),
            Vector4.Lerp(Pixel(texture, column, row + 1), Pixel(texture, column + 1, row + 1), x - column),
            y - row
        );
    }

    private static Vector4 Pixel(Texture texture, int column, int row)
    {
        // Past the right or bottom edge the last pixel is repeated: at 1.5 in a width of 2, column
        // 2 becomes column 1.
        var index = Math.Min(row, texture.Height - 1) * texture.Width + Math.Min(column, texture.Width - 1);
        var pixel = texture.Pixels.AsSpan(index * Channels, Channels);
        return new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]);
    }
}
