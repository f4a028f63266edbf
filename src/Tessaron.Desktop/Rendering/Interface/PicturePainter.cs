/*
 * Paint sets the batch's matrix so that one unit is one pixel of the rasterised picture, then
 * picks one of three ways to draw: a wedge, nine slices or a single quad. The slices and the
 * single quad both end in PaintPart, which cuts them to the filled area; the wedge builds its own
 * corners.
 */
using Tessaron.Engine.Widgets;

namespace Tessaron.Desktop.Rendering.Interface;

/// <summary>Turns a sprite or a texture widget into quads: whole, in nine slices, or filled in part.</summary>
internal sealed class PicturePainter(QuadBatch batch, PictureCache cache)
{
    public void Paint(PictureWidget widget, in Matrix3x2 toScreen, float density)
    {
        if (widget.ShownPicture is not { } picture || widget.FillAmount <= 0)
            return;
        var area = widget.PictureArea;
        if (area.IsEmpty)
            return;

        // From here on everything is measured in the pixels of the rasterised picture.
        var whole = new Area(default, PixelGrid.Cover(area.Size * density));
        var matrix = Matrix3x2.CreateScale(area.Size / whole.Size) * Matrix3x2.CreateTranslation(area.Min) * toScreen;
        PixelGrid.Snap(ref matrix, whole.Size);
        batch.ToScreen = matrix;

        var tint = widget.Placement.Tint(widget.Color);
        var filled = widget.FilledArea;
        var shown = new Area(
            whole.At((filled.Min - area.Min) / area.Size),
            whole.At((filled.Max - area.Min) / area.Size)
        );
        // A full radial fill falls through to the other branches, so a picture with borders gets
        // its slices back once complete.
        if (widget.Fill == Fill.Radial && widget.FillAmount < 1)
            PaintWedge(cache.Get(picture, whole.Size), whole, widget, tint);
        else if (picture.Border != default)
            PaintSlices(picture, whole.Size, shown, density, tint);
        else
            PaintPart(cache.Get(picture, whole.Size), whole, null, shown, tint);
    }

    private void PaintSlices(Picture picture, Vector2 size, Area shown, float density, Vector4 tint)
    {
        var border = picture.Border;
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var scale = SliceScale(picture, size, low + high, density);
        // Rasterised at the picture's own size times the scale, not the widget's, so the corners
        // are copied pixel for pixel and only the middle stretches.
        var patch = cache.Get(picture, Vector2.Max(Vector2.One, Vector2.Round(picture.Size * scale)));
        (low, high) = (Vector2.Round(low * scale), Vector2.Round(high * scale));

        // With 20-pixel borders, a widget 100 wide and a patch 60 wide, the cuts are 0, 20, 80,
        // 100 and 0, 20, 40, 60. Max keeps the middle from turning negative when rounded borders
        // overlap.
        ReadOnlySpan<Vector2> to = [default, low, Vector2.Max(low, size - high), size];
        ReadOnlySpan<Vector2> from = [default, low, patch.Size - high, patch.Size];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            PaintPart(patch, Slice(to, column, row), Slice(from, column, row), shown, tint);
    }

    // A picture with caps at two ends only keeps their shape at any thickness. Borders that do not fit shrink.
    private static float SliceScale(Picture picture, Vector2 size, Vector2 borders, float density)
    {
        var scale =
            borders.Y == 0 ? size.Y / picture.Size.Y
            : borders.X == 0 ? size.X / picture.Size.X
            : density;
        // The floor avoids dividing by zero and leaves a side without borders no say in the limit.
        // Borders of 20 in a width of 30 cap the scale at 1.5.
        var room = size / Vector2.Max(borders, new Vector2(1e-3f));
        return MathF.Min(scale, MathF.Min(room.X, room.Y));
    }

    private static Area Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private void PaintPart(in Patch patch, Area area, Area? source, Area shown, Vector4 tint)
    {
        var part = area.Intersect(shown);
        if (part.IsEmpty)
            return;
        var from = source ?? new Area(default, patch.Size);
        // Cuts the source by the same fractions as the target, so a partial fill crops the picture
        // instead of squeezing it.
        from = new Area(from.At((part.Min - area.Min) / area.Size), from.At((part.Max - area.Min) / area.Size));
        batch.Add(patch, part, from, tint, tint);
    }

    private void PaintWedge(in Patch patch, Area area, PictureWidget widget, Vector4 tint)
    {
        var center = new Vector2(0.5f);
        var start = new Vector2(0, 0.5f);
        var next = new Vector2(widget.FillReversed ? -0.5f : 0.5f, 0);
        // One quad for each quarter begun, from the middle of the top edge: 0.4 gives 1.6
        // quarters, a whole one and then one of 54 degrees.
        for (var quarters = widget.FillAmount * 4; quarters > 0; quarters--)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min(quarters, 1) * MathF.PI / 2);
            // Dividing by the larger of the two pushes the point from the circle out to the
            // square's edge. Past 45 degrees the quad must also take in the corner, start + next;
            // before that, bend and end coincide.
            var end = (start * cos + next * sin) / MathF.Max(sin, cos);
            var bend = sin > cos ? start + next : end;
            batch.Add(patch, area, [center, center + start, center + bend, center + end], tint);
            (start, next) = (next, -start);
        }
    }
}
