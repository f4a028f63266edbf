namespace Tessaron.Game.Menus.Map;

public sealed partial class UIMapPanel
{
    private readonly WidgetList<UIMap> maps = new();

    /// <summary>Makes a page for every package of the catalogue.</summary>
    public void GenerateMaps()
    {
        ClearMaps();
        foreach (var (index, region) in RegionManager.GetRegions().Index())
        {
            foreach (var package in RegionManager.GetPackages(region))
            {
                if (GetMap() is not { } map)
                    continue;

                // The table goes by name, so the name is what puts the page in its place.
                map.Owner.Name = FormattableString.Invariant($"{index + 1}{region}{package:00}");
                map.Init(region, package);
            }
        }
        RepositionTable();
    }

    /// <summary>Brings the level buttons up to date, and marks the levels that friends have reached.</summary>
    public void RefreshMaps()
    {
        foreach (var map in maps.Shown)
            map.RefreshButtons();

        foreach (var friend in ParseManager.FriendsOnMap)
        {
            var level = friend.Score.CurrentLevelInfo;
            if (ProfileManager.CurrentProfile is not { } profile || !level.IsEqualTo(profile.CurrentLevelInfo))
                PageOf(level)?.GetLevelButton(level)?.SetUser(friend.Id);
        }
    }

    public void RepositionTable() => table.Reposition();

    public void ClearMaps() => maps.Clear();

    public UIMap? GetMap() => maps.Add(nameof(UIMap), table.Transform);

    private UIMap? PageOf(LevelInfo level) =>
        maps.Shown.FirstOrDefault(map => map.Region == level.Region && map.Package == level.Package);
}
