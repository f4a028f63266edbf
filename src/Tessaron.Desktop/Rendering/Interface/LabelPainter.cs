/*
 * Paint works out the raster size, pixel scale and grid alignment for one label, keeps them in
 * fields and gives the batch its matrix, so it must run before the helpers that read them. Each
 * pass over the glyphs then takes a pen position and patch from Find and turns them into a quad in
 * Add.
 */
using Tessaron.Engine.Widgets;

namespace Tessaron.Desktop.Rendering.Interface;

/// <summary>Turns a label into quads: first every shadow, then every outline, then the letters.</summary>
internal sealed class LabelPainter(QuadBatch batch, GlyphCache cache)
{
    // A gradient runs over this much of the font size, down to the baseline.
    private const float GradientHeight = 0.6f;

    private float size;
    private float pixelsPerUnit;
    private bool isOnGrid;

    public void Paint(Label label, in Matrix3x2 toScreen, float density)
    {
        if (label.Glyphs.IsEmpty)
            return;
        size = GlyphCache.RasterSize(label.ShownSize * density);
        pixelsPerUnit = size / label.ShownSize;
        var matrix = Matrix3x2.CreateScale(1 / pixelsPerUnit) * toScreen;
        isOnGrid = PixelGrid.Snap(ref matrix, new Vector2(size));
        // On the grid, glyphs are spaced by the real screen scale, not the rounded raster size:
        // text of 15.9 pixels uses 16-pixel glyphs but keeps the spacing of 15.9.
        if (isOnGrid)
            pixelsPerUnit = toScreen.M11;
        batch.ToScreen = matrix;

        // Outlines overlap, so they fade faster than the letters or they would show through as a blot.
        var alpha = label.Placement.Alpha * label.Color.A;
        var rim = label.Placement.Tint(label.OutlineColor) * alpha * label.Color.A;
        var outline = label.Outline * size;
        if (label.Shadow != 0)
            PaintRim(label, outline, MathF.Round(label.Shadow * size), rim);
        if (outline > 0)
            PaintRim(label, outline, 0, rim);
        PaintLetters(label);
    }

    private void PaintRim(Label label, float outline, float drop, Vector4 tint)
    {
        foreach (var glyph in label.Glyphs)
            if (Find(label, glyph, outline, out var pen) is { } patch)
                Add(patch, pen - new Vector2(0, drop), tint, tint);
    }

    private void PaintLetters(Label label)
    {
        var gradient = new Vector4(label.Gradient.R, label.Gradient.G, label.Gradient.B, 1);
        foreach (var glyph in label.Glyphs)
        {
            if (Find(label, glyph, 0, out var pen) is not { } patch)
                continue;
            var top = label.Placement.Tint(glyph.Color is { } marked ? marked with { A = label.Color.A } : label.Color);
            // Edge heights above the baseline as shares of the gradient's span: at size 20 the
            // span is 12 pixels, so a patch from -3 to 9 gets 0 and 0.75.
            var lower = Math.Clamp(patch.Bearing.Y / (GradientHeight * size), 0, 1);
            var upper = Math.Clamp((patch.Bearing.Y + patch.Size.Y) / (GradientHeight * size), 0, 1);
            Add(patch, pen, Vector4.Lerp(top * gradient, top, lower), Vector4.Lerp(top * gradient, top, upper));
        }
    }

    private Patch? Find(Label label, in Glyph glyph, float outline, out Vector2 pen)
    {
        pen = glyph.Position * pixelsPerUnit;
        var phase = 0;
        if (isOnGrid)
        {
            // Rounds to thirds of a pixel, then splits off the whole pixels: 4.6 gives 14 steps,
            // so pen 4 and phase 2. Floor keeps the phase from 0 to 2 left of zero too: -0.4 gives
            // pen -1 and phase 2.
            var steps = MathF.Round(pen.X * GlyphCache.Phases);
            pen = new Vector2(MathF.Floor(steps / GlyphCache.Phases), MathF.Round(pen.Y));
            phase = (int)(steps - pen.X * GlyphCache.Phases);
        }
        // Null, for want of a typeface with data, makes the callers skip the glyph.
        return label.ShownFont.TypefaceFor(glyph.Character) is { File.Length: > 0 } typeface
            ? cache.Get(typeface, glyph.Character, size, outline, phase)
            : null;
    }

    private void Add(in Patch patch, Vector2 pen, Vector4 lowerTint, Vector4 upperTint)
    {
        var corner = pen + patch.Bearing;
        batch.Add(patch, new Area(corner, corner + patch.Size), new Area(default, patch.Size), lowerTint, upperTint);
    }
}
