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

    /// <summary>Whether a picture may be drawn on any thread: all but portraits, which the graphics card takes.</summary>
    public static bool DrawsOnAnyThread(Picture picture) =>
        (picture.Colored ?? picture) is { Pixels: not null } or { Encoded: not null } or { Svg: not null };

    /// <summary>
    /// Wakes the drawing and decoding libraries on another thread, whose first use costs a good part of a second, so
    /// that the first screens that show drawings and photographs do not wait for it.
    /// </summary>
    public static Task WarmUp() =>
        Task.Run(static () =>
        {
            using var bitmap = new SKBitmap(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            using var drawing = new SKSvg();
            if (
                drawing.FromSvg(
                    "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\"><rect width=\"8\" height=\"8\"/></svg>"
                ) is
                { } shape
            )
                canvas.DrawPicture(shape);
            using var photograph = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Jpeg, 90);
            using var decoded = SKImage.FromEncodedData(photograph);
            canvas.DrawImage(decoded, new SKRect(0, 0, 8, 8), new SKSamplingOptions(SKCubicResampler.CatmullRom));
        });

    /// <summary>
    /// Whether every pixel of a picture is opaque: a photograph, which has no transparency to keep, or a drawing that
    /// is one plain rectangle over all of it, such as the sheet that darkens the screen between scenes.
    /// </summary>
    public static bool IsOpaque(Picture picture) =>
        picture.Encoded is [0xFF, 0xD8, 0xFF, ..]
        || (picture.Colored ?? picture).Svg is { } svg && SolidDrawing.Covers(svg);

    /// <summary>Builds beforehand, on any thread, what a portrait will be taken of.</summary>
    /// <exception cref="ContentException">The model is broken.</exception>
    public static void Prepare(Picture picture)
    {
        if ((picture.Colored ?? picture).Model is { } name && Resources.Locate<Model>(name) is { } file)
            Resources.Load<Model>(file).GetMesh(Detail.Portrait);
    }

    /// <exception cref="InvalidDataException">The picture cannot be drawn; the message says which and why.</exception>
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
            throw new InvalidDataException($"The picture {picture.Name} cannot be drawn: {exception.Message}");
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

        // The drawing library keeps a decoded photograph and its smaller copies in a cache that holds tens of
        // megabytes before it lets any go: a map's photograph would stay there all through the battle that follows.
        // A picture is painted once onto its sheet, so nothing in that cache would be drawn again.
        SKGraphics.PurgeResourceCache();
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
