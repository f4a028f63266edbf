using System.Runtime.CompilerServices;
using SkiaSharp;
using Tessaron.Engine.Widgets;

namespace Tessaron.Desktop.Rendering.Interface;

/// <summary>Rasterises each character once for every size and outline it is shown at, in white.</summary>
internal sealed class GlyphCache(PatchSheets sheets)
{
    /// <summary>How many positions between two pixels a glyph is kept for, so that small text is evenly spaced.</summary>
    public const int Phases = 3;

    private const float LargestSize = 280;

    private static readonly ConditionalWeakTable<Typeface, SKTypeface> Faces = [];

    private readonly Dictionary<Key, Patch> patches = [];

    /// <summary>The size in pixels that text of this size is rasterised at.</summary>
    public static float RasterSize(float pixels) => Math.Clamp(MathF.Round(pixels * 4) / 4, 1, LargestSize);

    public Patch Get(Typeface typeface, char character, float size, float outline, int phase)
    {
        var key = new Key(typeface, character, size, MathF.Round(outline * 4) / 4, phase);
        if (!patches.TryGetValue(key, out var patch))
        {
            RasteriseEveryPhase(key);
            patch = patches[key];
        }
        return patch;
    }

    public void Clear() => patches.Clear();

    // Text that grows, shrinks or slides lands on other phases as it comes to rest, in frames where nothing else may
    // change; a character's phases are all rasterised at once, when it is first shown, so that it has them already.
    private void RasteriseEveryPhase(Key key)
    {
        var face = Faces.GetValue(
            key.Typeface,
            static typeface => SKTypeface.FromData(SKData.CreateCopy(typeface.File))
        );
        using var font = new SKFont(face, key.Size) { Hinting = SKFontHinting.None, Subpixel = true };
        using var path = font.GetGlyphPath(font.GetGlyph(key.Character)) ?? new SKPath();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * key.Outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var reach = SKRect.Inflate(path.Bounds, key.Outline + 1, key.Outline + 0.5f);
        var bounds = SKRectI.Ceiling(reach, outwards: true);
        for (var phase = 0; phase < Phases; phase++)
        {
            var patch = sheets.Add(
                bounds.Width,
                bounds.Height,
                (path, paint, pen: new SKPoint((float)phase / Phases - bounds.Left, -bounds.Top)),
                static (canvas, glyph) =>
                {
                    canvas.Translate(glyph.pen);
                    canvas.DrawPath(glyph.path, glyph.paint);
                }
            );
            patches[key with { Phase = phase }] = patch with { Bearing = new Vector2(bounds.Left, -bounds.Bottom) };
        }
    }

    private readonly record struct Key(Typeface Typeface, char Character, float Size, float Outline, int Phase);
}
