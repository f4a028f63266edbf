using SkiaSharp;
using Tessaron.Engine;

namespace Tessaron.Desktop.Rendering;

/// <summary>Writes a frame to a PNG file.</summary>
internal static class Screenshot
{
    /// <summary>Saves RGBA rows, top row first. A file that cannot be written is logged, and the game goes on.</summary>
    public static void Save(string path, int width, int height, byte[] pixels)
    {
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;

        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            pixels
        );
        using var png = image.Encode();
        try
        {
            File.WriteAllBytes(path, png.ToArray());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot was not saved: {exception.Message}");
        }
    }
}
