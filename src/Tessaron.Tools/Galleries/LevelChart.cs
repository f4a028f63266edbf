/*
 * Annotates a captured picture of a level with what the level's source file says. Draw copies the
 * picture into a new Sheet, then marks cells, ways, points and sites in that order, later marks
 * covering earlier ones. Places are projected through the main camera, so it must still stand as
 * it did at the capture. The caller disposes the sheet.
 */
using SkiaSharp;
using Tessaron.Engine;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Tools.Levels;
using Tessaron.Tools.Levels.Source;

namespace Tessaron.Tools.Galleries;

/// <summary>Draws what a level's file says over the level's picture: its grid, ways, named points and numbered sites.</summary>
public static class LevelChart
{
    private const float DotsPerUnit = 5;

    /// <summary>Gives none for a scene that is no level. The scene has to be the loaded one.</summary>
    public static Sheet? Draw(string scene, SKBitmap picture)
    {
        if (LevelCompiler.Locate(scene) is not { } file)
            return null;

        var level = LevelReader.Read(file, []);
        var sheet = new Sheet(picture.Width, picture.Height);
        // Copies raw bytes with no conversion, so the picture must share the sheet's Rgba8888
        // layout.
        picture.GetPixelSpan().CopyTo(sheet.Bitmap.GetPixelSpan());
        for (var cell = 0; cell < level.Width * level.Height; cell++)
        {
            // With a width of 20, cell 45 is z 2, x 5. Only cells with both even get a label,
            // which keeps the numbers apart.
            var (z, x) = Math.DivRem(cell, level.Width);
            Mark(sheet, new Vector2(x, z), Color.Black, x % 2 == 0 && z % 2 == 0 ? $"{x},{z}" : "");
        }

        foreach (var leg in level.Legs)
        {
            // A leg 3 units long gets 15 dots, the last at 14/15 of the way. A leg of no length
            // gets none, so nothing is divided by zero.
            var dots = Vector2.Distance(leg.From.Place, leg.To.Place) * DotsPerUnit;
            for (var dot = 0; dot < dots; dot++)
                Mark(sheet, Vector2.Lerp(leg.From.Place, leg.To.Place, dot / dots), ColorOf(leg.Kind));
        }

        foreach (var point in level.Points)
            Mark(sheet, point.Place, Color.White, $"{point.Name}", above: true);
        foreach (var (index, site) in level.Sites.Index())
            Mark(sheet, site.Value, Color.White, $"site {index + 1}", above: true);
        return sheet;
    }

    private static Color ColorOf(WayKind kind) =>
        kind switch
        {
            WayKind.Water => new Color(0, 0.2f, 1, 1),
            WayKind.Air => new Color(1, 0, 1, 1),
            _ => new Color(0.8f, 0, 0, 1),
        };

    private static void Mark(Sheet sheet, Vector2 place, Color color, string text = "", bool above = false)
    {
        var point = Camera.Main!.WorldToScreenPoint(new Vector3(place.X, 0, place.Y));
        // Screen points count up from the bottom, bitmap rows down from the top.
        var (x, y) = (point.X, sheet.Bitmap.Height - point.Y);
        sheet.Fill(x - 2, y - 2, 4, 4, color);
        sheet.Label(text, x + 3, above ? y - 20 : y);
    }
}
