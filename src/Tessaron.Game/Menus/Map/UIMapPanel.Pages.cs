namespace Tessaron.Game.Menus.Map;

public sealed partial class UIMapPanel
{
    private readonly List<UIMap> mapsList = [];
    private readonly Stack<UIMap> mapsPool = [];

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
                mapsList.Add(map);
            }
        }
        RepositionTable();
    }

    /// <summary>Brings the level buttons up to date, and marks the levels that friends have reached.</summary>
    public void RefreshMaps()
    {
        foreach (var map in mapsList)
            map.RefreshButtons();

        foreach (var friend in ParseManager.FriendsOnMap)
        {
            var level = friend.Score.CurrentLevelInfo;
            if (ProfileManager.CurrentProfile is not { } profile || !level.IsEqualTo(profile.CurrentLevelInfo))
                PageOf(level)?.GetLevelButton(level)?.SetUser(friend.Id);
        }
    }

    public void RepositionTable() => table.Reposition();

    public void ClearMaps()
    {
        foreach (var map in mapsList)
        {
            map.Hide();
            mapsPool.Push(map);
        }
        mapsList.Clear();
    }

    public UIMap? GetMap()
    {
        if (!mapsPool.TryPop(out var map))
            return UITemplates.Create<UIMap>(nameof(UIMap), table.Transform);

        map.Show();
        return map;
    }

    private UIMap? PageOf(LevelInfo level) =>
        mapsList.Find(map => map.Region == level.Region && map.Package == level.Package);
}
