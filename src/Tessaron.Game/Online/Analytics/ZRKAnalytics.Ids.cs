/*
 * Builds the colon-separated ids under which ZRKAnalytics sends its level, area and skill point
 * events. The methods only format what they are given: the wave overload extends the id of the
 * level overload, and GetBuildTowerEventId chooses between the two. Numbers are padded to at least
 * two digits.
 */
namespace Tessaron.Game.Online.Analytics;

public static partial class ZRKAnalytics
{
    /// <summary>
    /// RegionIndex counts from 0 but is shown from 1: region index 0 and level 5 give
    /// LevelProgress:Level01_05:Started.
    /// </summary>
    private static string GetLevelBasedEventId(string anEventName, string aSubCategoryName, LevelInfo? aLevelInfo) =>
        aLevelInfo is null
            ? $"{anEventName}:{aSubCategoryName}"
            : $"{anEventName}:Level{aLevelInfo.RegionIndex + 1:00}_{aLevelInfo.Level:00}:{aSubCategoryName}";

    private static string GetLevelBasedEventId(
        string anEventName,
        string aSubCategoryName,
        LevelInfo? aLevelInfo,
        int aWaveIndex
    ) => $"{GetLevelBasedEventId(anEventName, aSubCategoryName, aLevelInfo)}:Wave{aWaveIndex:00}";

    private static string GetAreaBasedEventId(string anEventName, string anArea, string aSubCategoryName) =>
        $"{anEventName}:{anArea}:{aSubCategoryName}";

    private static string GetSkillPointEventId(
        string anEventName,
        string aSpendType,
        string aSpendTarget,
        int aPackLevel,
        int anUpgradeLevel
    ) => $"{anEventName}:{aSpendType}:{aSpendTarget}:{aPackLevel:00}:{anUpgradeLevel:00}";

    /// <summary>
    /// Without a level the id carries no wave either, whatever aWaveIndex holds.
    /// </summary>
    private static string GetBuildTowerEventId(
        string anEventName,
        string aSubCategoryName,
        LevelInfo? aLevelInfo,
        int aWaveIndex
    ) =>
        aLevelInfo is null
            ? GetLevelBasedEventId(anEventName, aSubCategoryName, null)
            : GetLevelBasedEventId(anEventName, aSubCategoryName, aLevelInfo, aWaveIndex);
}
