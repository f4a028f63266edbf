/*
 * Composes pictures, rectangles and shadowed labels on one bitmap, which callers read through
 * Bitmap and save themselves. Drawing goes to the canvas in the order of the calls, so later ones
 * cover earlier ones. Fill and Label share one paint, and each sets its colour before use. Saving
 * has to come before Dispose, which frees the bitmap too.
 */
using SkiaSharp;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Widgets;

namespace Tessaron.Tools.Galleries;

/// <summary>A contact sheet: pictures and labels on a neutral ground.</summary>
public sealed class Sheet : IDisposable
{
    private readonly SKCanvas canvas;
    /// <summary>
    /// Field initializers run before the constructor's body, which needs the typeface for the font.
    /// </summary>
    private readonly SKTypeface typeface = LoadTypeface();
    private readonly SKFont font;
    private readonly SKPaint paint = new() { IsAntialias = true };

    public Sheet(int width, int height)
    {
        Bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        font = new SKFont(typeface, 15);
        canvas = new SKCanvas(Bitmap);
        canvas.Clear(new SKColor(0x6c, 0x72, 0x88));
    }

    public SKBitmap Bitmap { get; }

    public void Fill(float x, float y, float width, float height, Color color)
    {
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        canvas.DrawRect(x, y, width, height, paint);
    }

    /// <summary>Draws premultiplied pixels, top row first, with their top left corner at a point.</summary>
    public void Draw(Texture picture, float x, float y)
    {
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            picture.Pixels
        );
        canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
    }

    /// <summary>Writes a line with its top left corner at a point.</summary>
    public void Label(string text, float x, float y)
    {
        // The black copy, one pixel down and right, sets white text off from light ground.
        // DrawText takes a baseline, so the font size is added: a label at y 2 stands on 2 + 15 =
        // 17.
        paint.Color = SKColors.Black;
        canvas.DrawText(text, x + 1, y + font.Size + 1, SKTextAlign.Left, font, paint);
        paint.Color = SKColors.White;
        canvas.DrawText(text, x, y + font.Size, SKTextAlign.Left, font, paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        font.Dispose();
        typeface.Dispose();
        // The canvas draws into the bitmap, and so goes before it.
        canvas.Dispose();
        Bitmap.Dispose();
    }

    private static SKTypeface LoadTypeface()
    {
        // With no typeface asset the data is empty, FromData gives null and the platform's default
        // steps in.
        using var file = SKData.CreateCopy(Resources.Find<Typeface>("UI/Typefaces/NunitoBold")?.File ?? []);
        return SKTypeface.FromData(file) ?? SKTypeface.CreateDefault();
    }
}
