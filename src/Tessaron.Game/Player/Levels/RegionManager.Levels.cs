/*
 * Finds levels by region, package, number or scene. LevelsOf joins a region's packages into one
 * sequence, and GetAllLevels joins those in play order; searches walk these sequences and stop at
 * the first match. A number or scene that isn't found gives null, -1 or an empty string rather
 * than an exception. Stepping to the next level relies on numbers that run from 1 to the region's
 * level count without gaps.
 */
namespace Tessaron.Game.Player.Levels;

// Lookups give the catalogue's own records. Whoever keeps one beyond the moment keeps a copy.
public static partial class RegionManager
{
    /// <summary>
    /// The array is new, so sorting it doesn't disturb the catalogue. An unknown package gives an
    /// empty one.
    /// </summary>
    public static LevelInfo[] GetLevels(RegionTypes aRegionType, int aPackageNumber) =>
        [.. PackagesOf(aRegionType).GetValueOrDefault(aPackageNumber) ?? []];

    /// <summary>Every level, in play order.</summary>
    public static IEnumerable<LevelInfo> GetAllLevels() => regionsOrderList.SelectMany(LevelsOf);

    public static int GetLevelCount(RegionTypes aRegionType)
    {
        var count = 0;
        foreach (var levels in PackagesOf(aRegionType).Values)
            count += levels.Count;

        return count;
    }

    public static int GetLevelCount(RegionTypes aRegionType, int aPackageNumber) =>
        PackagesOf(aRegionType).GetValueOrDefault(aPackageNumber)?.Count ?? 0;

    public static LevelInfo? GetFirstLevelInfo() => GetLevelInfo(GetFirstRegionType(), 1);

    public static LevelInfo? GetLastLevelInfo() => RequirePlayOrder().SelectMany(LevelsOf).LastOrDefault();

    /// <summary>The level to play after the given one, or that level itself at the end of the road.</summary>
    public static LevelInfo? GetNextLevelInfo(LevelInfo? aLevelInfo)
    {
        if (aLevelInfo is null)
            return GetFirstLevelInfo();
        // In a region of 12 levels, 11 leads to 12, while 12 goes on to the next region.
        if (aLevelInfo.Level < GetLevelCount(aLevelInfo.Region))
            return GetLevelInfo(aLevelInfo.Region, aLevelInfo.Level + 1);

        var next = GetNextRegionType(aLevelInfo.Region);
        // Getting the same region back means that no other follows. A next region without a level
        // 1 also leaves the player on the given level.
        return next == aLevelInfo.Region ? aLevelInfo : GetLevelInfo(next, 1) ?? aLevelInfo;
    }

    /// <summary>
    /// Matches the stored number, whatever the level's position in its package.
    /// </summary>
    public static LevelInfo? GetLevelInfo(RegionTypes aRegionType, int aLevelNumber)
    {
        foreach (var levels in PackagesOf(aRegionType).Values)
        {
            foreach (var level in levels)
            {
                if (level.Level == aLevelNumber)
                    return level;
            }
        }

        return null;
    }

    public static LevelInfo? GetLevelInfo(string? aSceneName) =>
        GetAllLevels().FirstOrDefault(level => level.Scene == aSceneName);

    public static bool HasLevel(string? aSceneName) => GetLevelInfo(aSceneName) is not null;

    /// <summary>The number and region of a scene's level, or -1 with the region left as it was.</summary>
    public static int GetLevelNumber(string? aSceneName, ref RegionTypes aRegionType)
    {
        if (GetLevelInfo(aSceneName) is not { } level)
            return -1;

        aRegionType = level.Region;
        return level.Level;
    }

    /// <summary>
    /// Searches one region only, so a scene from another region gives -1.
    /// </summary>
    public static int GetLevelNumber(RegionTypes aRegionType, string? aSceneName) =>
        LevelsOf(aRegionType).FirstOrDefault(level => level.Scene == aSceneName)?.Level ?? -1;

    /// <summary>
    /// Goes by position, unlike GetLevelInfo: number 3 takes the element at index 2, so the levels
    /// must be held in number order. Number 0 or one past the end gives an empty string.
    /// </summary>
    public static string GetSceneName(RegionTypes aRegionType, int aLevelNumber) =>
        LevelsOf(aRegionType).ElementAtOrDefault(aLevelNumber - 1)?.Scene ?? "";

    public static string[] GetAllSceneNames() => [.. GetAllLevels().Select(level => level.Scene)];

    /// <summary>
    /// Evaluated lazily, in the order in which the packages are enumerated; GetSceneName depends on
    /// that order.
    /// </summary>
    private static IEnumerable<LevelInfo> LevelsOf(RegionTypes region) =>
        PackagesOf(region).Values.SelectMany(levels => levels);
}
