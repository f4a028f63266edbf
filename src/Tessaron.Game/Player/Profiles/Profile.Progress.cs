/*
 * Tracks how far the player has come and how many stars were won and remain. experienceDictionary
 * holds the best result of each level, and ReceiveExperience is where a win raises it together
 * with both star totals. Spending lowers only experiencePoints, so totalGainedExperiencePoints
 * still tells what was earned. The next level is not stored but worked out from the furthest one
 * won.
 */
namespace Tessaron.Game.Player.Profiles;

public sealed partial class Profile
{
    /// <summary>The stars left to spend.</summary>
    public int ExperiencePoints
    {
        get => experiencePoints;
        // With infinite stars on, any assignment, even a deduction, ends at MAX_EXP.
        set => experiencePoints = MainSettings.InfiniteExp ? MAX_EXP : value;
    }

    public int TotalGainedExperiencePoints => totalGainedExperiencePoints;

    /// <summary>The furthest level won.</summary>
    public LevelInfo LastPassedLevelInfo => lastPassedLevelInfo;

    public LevelInfo LastPlayedLevelInfo => lastPlayedLevelInfo;

    /// <summary>The next level to play.</summary>
    public LevelInfo CurrentLevelInfo => RegionManager.GetNextLevelInfo(lastPassedLevelInfo) ?? lastPassedLevelInfo;

    /// <summary>
    /// Every level up to and including the next one to play is open.
    /// </summary>
    public bool HasAccessToLevel(LevelInfo aLevelInfo) => CurrentLevelInfo.IsGreaterOrEqualTo(aLevelInfo);

    public void SetLastPassedLevel(LevelInfo? aLevelInfo)
    {
        // Moves only forward, so winning an earlier level again does not close later ones.
        if (lastPassedLevelInfo.IsLessThan(aLevelInfo))
            lastPassedLevelInfo = new LevelInfo(aLevelInfo);
    }

    public void SetLastPlayedLevel(LevelInfo? aLevelInfo)
    {
        if (aLevelInfo is not null)
            lastPlayedLevelInfo = new LevelInfo(aLevelInfo);
    }

    /// <summary>Records the stars of a win, and gives how many of them improve on the best so far.</summary>
    public int ReceiveExperience(LevelInfo? aLevelInfo, int anExperiencePoints)
    {
        if (aLevelInfo is null)
            return 0;

        var best = GetGainedExperience(aLevelInfo);
        var stars = Math.Clamp(anExperiencePoints, 0, MAX_EXP_PER_LEVEL);
        // Only the improvement counts. With a best of 2, a win with 3 stars gains 1 and stores 3;
        // a later win with 1 star gives -2, which is clamped to 0, and the best stays 3.
        var gain = Math.Clamp(stars - best, 0, MAX_EXP_PER_LEVEL);
        experienceDictionary.GetOrAdd(aLevelInfo.Region)[aLevelInfo.Level] = best + gain;
        // Adds to the field directly, past the rule for infinite stars in the property.
        experiencePoints += gain;
        totalGainedExperiencePoints += gain;
        return gain;
    }

    public int GetGainedExperience(LevelInfo aLevelInfo) =>
        experienceDictionary.GetValueOrDefault(aLevelInfo.Region)?.GetValueOrDefault(aLevelInfo.Level) ?? 0;

    public GameScore GetGameScore()
    {
        var score = new GameScore();
        score.SetCurrentLevelInfo(CurrentLevelInfo);
        score.SetTotalGainedExperiencePoints(totalGainedExperiencePoints);
        // LevelScore copies the dictionary, so the snapshot does not follow later wins.
        foreach (var (region, stars) in experienceDictionary)
            score.SetLevelScore(region, new LevelScore(stars));

        return score;
    }

    /// <summary>Which of two profiles is the newer: by the furthest level, then the stars, then the time.</summary>
    public int CompareTo(Profile other) =>
        lastPassedLevelInfo.Compare(other.lastPassedLevelInfo) is not 0 and var byLevel
            ? byLevel
            : (totalGainedExperiencePoints, lastSyncTime).CompareTo(
                (other.totalGainedExperiencePoints, other.lastSyncTime)
            );
}
