/*
 * Draws each region's land once onto a single wide strip, then cuts the pages and region emblems
 * out of it. Orders places the regions from left to right, and the strip is drawn when the first
 * order needs it. DrawStrip shoots each land and rubs out what lies west of its border, so that
 * the neighbour drawn before it shows through. Stretch turns plan places into strip pixels for all
 * of this.
 */
using SkiaSharp;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Game.Core.Files;
using Tessaron.Game.Player.Levels;
using Tessaron.Tools.Content;

namespace Tessaron.Tools.Pictures;

/// <summary>The map: every region's land is shot from afar, laid along one strip, and cut into pages and emblems.</summary>
public sealed class MapStep : PictureStep
{
    private const float SettlingSeconds = 3;
    private const float BorderBlur = 26;
    private static readonly SKSizeI Page = new(1920, 1080);
    private static readonly SKSizeI Emblem = new(520, 440);

    protected override IEnumerable<Order> Orders(ContentBuild build, Studio studio)
    {
        var (stretches, pages) = (new List<Stretch>(), 0);
        foreach (var region in RegionManager.GetRegions())
        {
            if (Resources.Find<MapLand>($"Map/{region}") is { } land)
                stretches.Add(new Stretch(region, land, pages * Page.Width));
            // The count grows even without a land, so a region that has none still keeps its room
            // on the strip.
            pages += RegionManager.GetPackageCount(region);
        }

        // Neighbours overlap on the shared strip, so every picture depends on all the map files.
        var inputs = build.Sources("Map/", ".map");
        var strip = new Lazy<SKBitmap>(() => DrawStrip(studio, stretches, pages));
        foreach (var stretch in stretches)
        {
            // In a stretch that starts at 3,840, the second page has its middle at 3,840 + 1.5 *
            // 1,920 = 6,720.
            foreach (var (index, package) in RegionManager.GetPackages(stretch.Region).Index())
                yield return Cut(
                    $"{ResourcesManager.RESOURCES_MAPS_TEXTURES_PATH}/{stretch.Region}{package}",
                    new SKPoint(stretch.Left + (index + 0.5f) * Page.Width, Page.Height / 2f),
                    Page
                );
            yield return Cut($"UI/Sprites/Regions/{stretch.Region}Image", stretch.PixelOf(stretch.Land.Emblem), Emblem);
        }

        Order Cut(string path, SKPoint middle, SKSizeI size) =>
            new(path, inputs, () => Crop(strip.Value, middle, size));
    }

    private static SKBitmap DrawStrip(Studio studio, List<Stretch> stretches, int pages)
    {
        var strip = new SKBitmap(pages * Page.Width, Page.Height);
        using var canvas = new SKCanvas(strip);
        foreach (var stretch in stretches)
        {
            using var picture = Shoot(studio, stretch.Land);
            // The layer keeps the erasing to this one picture; without it DstOut would also clear
            // the neighbours already drawn.
            canvas.SaveLayer();
            // Place zero lies Overlap squares before the first page: 4 of 32 squares, or 240
            // pixels, left of it.
            canvas.DrawBitmap(picture, stretch.PixelOf(Vector2.Zero).X, 0, SKSamplingOptions.Default);
            EraseWestOfBorder(canvas, stretch);
            canvas.Restore();
        }
        return strip;
    }

    private static SKBitmap Shoot(Studio studio, MapLand land)
    {
        var set = studio.Build("Templates/Pictures/Map", land.Plan);
        set.Transform.Position = new Vector3(land.Plan.Width / 2f, 0, (land.Plan.Height - 1) / 2f);

        // Darkened corners would show where two regions meet.
        Lighting.Current = Lighting.Current with
        {
            Vignette = 0,
        };
        // A land 72 squares wide is shot 4,320 pixels wide, the same 60 pixels a square as the
        // pages.
        return studio.Shoot(Page with { Width = land.Plan.Width * Page.Width / MapLand.PageSquares }, SettlingSeconds);
    }

    private static void EraseWestOfBorder(SKCanvas canvas, Stretch stretch)
    {
        // A border of fewer than two points erases nothing.
        if (stretch.Land.Border.Select(stretch.PixelOf).ToArray() is not [var south, .., var north] border)
            return;

        var farWest = stretch.Left - Page.Width;
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. border, north with { X = farWest }, south with { X = farWest }]);
        using var path = outline.Detach();
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, BorderBlur);
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut, MaskFilter = blur };
        canvas.DrawPath(path, eraser);
    }

    private static SKBitmap Crop(SKBitmap strip, SKPoint middle, SKSizeI size)
    {
        // A page centred on (6720, 540) starts at (5760, 0). The piece shares the strip's pixels
        // instead of copying them, so drawing on it would change the strip.
        var corner = new SKPointI((int)middle.X - size.Width / 2, (int)middle.Y - size.Height / 2);
        var piece = new SKBitmap();
        strip.ExtractSubset(piece, SKRectI.Create(corner, size));
        return piece;
    }

    /// <summary>A region's land, and the pixel of the strip where its first page begins.</summary>
    private sealed record Stretch(RegionTypes Region, MapLand Land, int Left)
    {
        public SKPoint PixelOf(Vector2 place)
        {
            var seen = Land.Project(place) * Page.Width;
            return new SKPoint(Left + seen.X, Page.Height / 2f - seen.Y);
        }
    }
}
