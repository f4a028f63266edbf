using SkiaSharp;
using Svg.Skia;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>Turns a texture's drawing into pixels.</summary>
internal static class SvgTexture
{
    /// <summary>RGBA bytes, multiplied by their alpha, the drawing's lowest row first.</summary>
    public static byte[] Rasterise(Texture texture)
    {
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (svg.FromSvg(texture.Svg!) is { } picture)
        {
            canvas.Translate(0, texture.Height);
            canvas.Scale(texture.Width / picture.CullRect.Width, -texture.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        return bitmap.Bytes;
    }
}
