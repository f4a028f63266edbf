using Tessaron.Engine.Assets;
using Tessaron.Engine.Landscapes.Rasters;
using Tessaron.Game.Core.Localization;
using Tessaron.Game.Menus.Map;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.UI.Framework;
using Tessaron.Tools.Pictures;

namespace Tessaron.Tools.Checks;

/// <summary>Checks that every level has a title, and a button that stands on its region's trail.</summary>
public sealed class MapCheck : IContentCheck
{
    // In squares; the trail is one wide.
    private const float Tolerance = 0.5f;
    private const float Stride = 0.1f;

    public IEnumerable<ContentException> FindFaults()
    {
        RegionManager.Load();
        var catalogue = Resources.Locate<TextAsset>($"Properties/{RegionManager.PROPS_FILE_NAME}")!;
        var page = UITemplates.Create<UIMap>(nameof(UIMap), null);
        if (page is null)
            return [catalogue.Fault(1, "There is no template for the map's pages.")];

        var size = page.texture.Size;
        page.Owner.DestroyNow();
        return RegionManager
            .GetAllLevels()
            .Select(level => ProblemOf(level, size))
            .OfType<string>()
            .Select(problem => catalogue.Fault(1, problem));
    }

    private static string? ProblemOf(LevelInfo level, Vector2 pageSize)
    {
        if (!LanguageManager.HasText("Levels", $"{level.Region}Level{level.Level}Title"))
            return $"{level.Scene} has no title.";
        if (Resources.Find<MapLand>($"Map/{level.Region}") is not { } land)
            return $"There is no map for {level.Scene} to stand on.";

        var page = Array.IndexOf(RegionManager.GetPackages(level.Region), level.Package);
        var button = (level.MapPosition - new Vector2(0, pageSize.Y / 2)) / pageSize.X + new Vector2(page, 0);
        var reach = Tolerance / MapLand.PageSquares;
        return Trail(land).Any(place => Vector2.Distance(land.Project(place), button) <= reach)
            ? null
            : $"The button of {level.Scene} is off the map's trail.";
    }

    private static IEnumerable<Vector2> Trail(MapLand land)
    {
        foreach (var road in land.Plan.Roads.Select(points => new Polyline(points)))
            for (var along = 0f; along < road.Length; along += Stride)
                yield return road[along];
    }
}
