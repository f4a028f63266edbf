using System.Buffers;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;
using Tessaron.Desktop.Rendering.Portraits;
using Tessaron.Engine;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Graphics.Models;
using Tessaron.Engine.Widgets;

namespace Tessaron.Desktop.Rendering.Interface;

/// <summary>Paints any kind of picture on a canvas, at the size in pixels that it will be seen at.</summary>
internal sealed class PictureRasteriser(PortraitStudio studio)
{
    private const int LargestPortrait = 1024;

    private static readonly ConditionalWeakTable<Picture, SKSvg> Drawings = [];

    private static readonly SKPaint Graying = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix([
            .. (float[])[0.3f, 0.59f, 0.11f, 0, 0],
            .. (float[])[0.3f, 0.59f, 0.11f, 0, 0],
            .. (float[])[0.3f, 0.59f, 0.11f, 0, 0.02f],
            .. (float[])[0, 0, 0, 1, 0],
        ]),
    };

    /// <summary>A picture that cannot be drawn is logged and left blank.</summary>
    public void Draw(SKCanvas canvas, Picture picture, int width, int height)
    {
        try
        {
            if (picture.Colored is not null)
                canvas.SaveLayer(Graying);
            DrawInColor(canvas, picture.Colored ?? picture, width, height);
            canvas.RestoreToCount(1);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error($"The picture {picture.Name} cannot be drawn: {exception.Message}");
        }
    }

    private static SKSvg Parse(Picture picture)
    {
        var drawing = new SKSvg();
        drawing.FromSvg(picture.Svg!);
        return drawing;
    }

    private static SKImage ImageOf(Texture texture) =>
        SKImage.FromPixelCopy(
            new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            texture.Pixels
        );

    private void DrawInColor(SKCanvas canvas, Picture picture, int width, int height)
    {
        if (picture.Svg is not null)
        {
            canvas.Scale(width / picture.Width, height / picture.Height);
            canvas.DrawPicture(Drawings.GetValue(picture, Parse).Picture);
            return;
        }

        using var image = ImageOf(picture, width, height) ?? throw new InvalidDataException("Its file is damaged.");
        var sampling =
            image.Width < width
                ? new SKSamplingOptions(SKCubicResampler.CatmullRom)
                : new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, new SKRect(0, 0, width, height), sampling);
    }

    private SKImage? ImageOf(Picture picture, int width, int height) =>
        picture switch
        {
            { Pixels: { } pixels } => ImageOf(pixels),
            { Encoded: { } bytes } => SKImage.FromEncodedData(bytes),
            _ => Resources.Find<Model>(picture.Model!) is { } model
                ? Portrait(model, Math.Min(width, LargestPortrait), Math.Min(height, LargestPortrait))
                : null,
        };

    // A portrait may be asked for in the middle of a battle, and its pixels are copied at once, so they are lent.
    private SKImage Portrait(Model model, int width, int height)
    {
        var length = width * height * 4;
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        var pixels = buffer.AsSpan(0, length);
        studio.Render(model, width, height, pixels);
        var image = SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
            (ReadOnlySpan<byte>)pixels
        );
        ArrayPool<byte>.Shared.Return(buffer);
        return image;
    }
}
