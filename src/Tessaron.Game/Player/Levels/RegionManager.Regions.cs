/*
 * Looks regions and packages up in the two collections that ReadRegions fills, regionsOrderList
 * for the play order and regionsDictionary for the packages. Order indexes start at 0. The package
 * queries treat an unknown region as an empty one, while the lookups that must name a region throw
 * when they cannot.
 */
namespace Tessaron.Game.Player.Levels;

public static partial class RegionManager
{
    public static RegionTypes[] GetRegions() => [.. regionsOrderList];

    /// <summary>A region's place in the play order. One that is not in it comes after all that are.</summary>
    public static int GetOrderIndexOf(RegionTypes aRegionType) =>
        regionsOrderList.IndexOf(aRegionType) is >= 0 and var index ? index : int.MaxValue;

    public static RegionTypes GetRegionType(int anOrderIndex) =>
        anOrderIndex >= 0 && anOrderIndex < regionsOrderList.Count
            ? regionsOrderList[anOrderIndex]
            : throw new InvalidOperationException($"There is no region type with the order index = {anOrderIndex}");

    public static RegionTypes GetRegionType(string aSceneName) =>
        GetLevelInfo(aSceneName)?.Region ?? throw Logged("There is no such scene name among levels in any region!");

    public static RegionTypes GetFirstRegionType() => RequirePlayOrder()[0];

    public static RegionTypes GetLastRegionType() => RequirePlayOrder()[^1];

    /// <summary>The region that follows, or the region itself when none does.</summary>
    public static RegionTypes GetNextRegionType(RegionTypes aPrevRegionType)
    {
        var index = GetOrderIndexOf(aPrevRegionType);
        // A region outside the order has the index int.MaxValue, which fails this test before 1 is
        // added, so it comes back unchanged. With four regions, index 2 leads to index 3, and
        // index 3 to itself.
        return index < regionsOrderList.Count - 1 ? regionsOrderList[index + 1] : aPrevRegionType;
    }

    public static int[] GetPackages(RegionTypes aRegionType) => [.. PackagesOf(aRegionType).Keys];

    public static int GetPackageCount(RegionTypes aRegionType) => PackagesOf(aRegionType).Count;

    /// <summary>
    /// The empty dictionary is a throwaway and is not stored in the catalogue.
    /// </summary>
    private static Dictionary<int, List<LevelInfo>> PackagesOf(RegionTypes region) =>
        regionsDictionary.GetValueOrDefault(region) ?? [];

    private static List<RegionTypes> RequirePlayOrder() =>
        regionsOrderList.Count > 0 ? regionsOrderList : throw Logged("There is no regions in the list!");

    /// <summary>
    /// Hands the exception back instead of throwing it, so that it fits into the throw expressions
    /// above.
    /// </summary>
    private static InvalidOperationException Logged(string message)
    {
        var failure = new InvalidOperationException(message);
        ZRKDebug.LogException(failure);
        return failure;
    }
}
