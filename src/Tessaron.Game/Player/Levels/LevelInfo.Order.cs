/*
 * Derives each answer from the sign of one tuple comparison, in which the region decides first:
 * level 9 at region index 0 comes before level 1 at index 1. Package, scene and prices play no
 * part.
 */
namespace Tessaron.Game.Player.Levels;

public sealed partial class LevelInfo
{
    /// <summary>Orders levels by region and number, as -1, 0 or 1. Every level comes after none.</summary>
    public int Compare(LevelInfo? aLevelInfo) =>
        aLevelInfo is null ? 1 : (RegionIndex, level).CompareTo((aLevelInfo.RegionIndex, aLevelInfo.level));

    public bool IsGreaterThan(LevelInfo? aLevelInfo) => Compare(aLevelInfo) > 0;

    public bool IsGreaterOrEqualTo(LevelInfo? aLevelInfo) => Compare(aLevelInfo) >= 0;

    public bool IsLessThan(LevelInfo? aLevelInfo) => Compare(aLevelInfo) < 0;

    public bool IsLessOrEqualTo(LevelInfo? aLevelInfo) => Compare(aLevelInfo) <= 0;

    public bool IsEqualTo(LevelInfo? aLevelInfo) => Compare(aLevelInfo) == 0;
}
