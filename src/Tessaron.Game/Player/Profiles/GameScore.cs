/*
 * Gathers the stars of each region, the total gained and the next level, apart from the profile
 * they came from. Profile.GetGameScore creates one and fills it through the setters. Until a level
 * is set, the first level of the catalogue stands as the current one.
 */
using System.Collections;

namespace Tessaron.Game.Player.Profiles;

/// <summary>A detached snapshot of one player's progress.</summary>
public sealed class GameScore : IEnumerable<KeyValuePair<RegionTypes, LevelScore>>
{
    private int totalGainedExperiencePoints;
    private LevelInfo currentLevelInfo = new(RegionManager.GetFirstLevelInfo());
    private readonly Dictionary<RegionTypes, LevelScore> levelScoreByRegion = [];

    public int TotalGainedExperiencePoints => totalGainedExperiencePoints;

    /// <summary>The player's next level to play.</summary>
    public LevelInfo CurrentLevelInfo => currentLevelInfo;

    public void SetTotalGainedExperiencePoints(int aTotalGainedExperiencePoints) =>
        totalGainedExperiencePoints = aTotalGainedExperiencePoints;

    /// <summary>
    /// Null leaves the level as it was.
    /// </summary>
    public void SetCurrentLevelInfo(LevelInfo? aLevelInfo)
    {
        if (aLevelInfo is not null)
            currentLevelInfo = new LevelInfo(aLevelInfo);
    }

    /// <summary>
    /// Creates and keeps an empty score for a new region, which SetScore relies on. Even GetScore
    /// can therefore add a region, so do not call it for a new one while enumerating.
    /// </summary>
    public LevelScore GetLevelScore(RegionTypes region) => levelScoreByRegion.GetOrAdd(region);

    public void SetLevelScore(RegionTypes region, LevelScore? levelScore) =>
        levelScoreByRegion[region] = levelScore ?? new LevelScore();

    public int GetScore(RegionTypes region, int level) => GetLevelScore(region).GetScore(level);

    public void SetScore(RegionTypes region, int level, int score) => GetLevelScore(region).SetScore(level, score);

    public IEnumerator<KeyValuePair<RegionTypes, LevelScore>> GetEnumerator() => levelScoreByRegion.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
