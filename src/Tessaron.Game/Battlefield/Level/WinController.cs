/*
 * Judges whether the level is lost, won or still running, from flags stored with it.
 * LevelController calls Check on each step while the battle runs; loss rules are tested before
 * goals, so a step that meets both counts as lost. The sealings are not serialized, and Location's
 * Rebuild looks them up from sealingIndices.
 */
namespace Tessaron.Game.Battlefield.Level;

/// <summary>A level's goals and loss rules. Every goal that is set must be met.</summary>
[Serializable]
public sealed class WinController
{
    public const int Lost = -1;
    public const int Running = 0;
    public const int Won = 1;

    public bool waves;
    public bool sealing;
    public bool boss;
    public bool survival;
    public bool justShowTimer;
    public bool resources;
    public bool loseIfNoResourcesLeft;
    public bool loseIfTimeIsUp;
    public short[]? sealingIndices;
    public float survivalTimer = 1;

    [NonSerialized]
    public Sealing[]? sealingArray;

    [NonSerialized]
    public bool bossHasDied;

    [NonSerialized]
    private LevelController? levelController;

    /// <summary>Counts the survival timer down by one step, then answers lost, running or won.</summary>
    public int Check()
    {
        levelController ??= GlobalManager.currentLevelController;
        if (levelController is null || GlobalManager.currentLocation is not { } location)
            return Running;

        // Only survival moves the timer, which stops at 0. Without it, loseIfTimeIsUp compares the
        // unchanged starting value.
        if (survival && survivalTimer > 0)
            survivalTimer = Math.Max(0, survivalTimer - Time.Delta);

        if (IsLost(levelController, location))
            return Lost;
        return AreGoalsMet(levelController, location) ? Won : Running;
    }

    public bool AllSealed()
    {
        // With no sealings listed the answer is true.
        foreach (var seal in sealingArray ?? [])
        {
            if (!seal.State)
                return false;
        }
        return true;
    }

    private bool IsLost(LevelController level, Location location) =>
        level.Health <= 0
        || (loseIfNoResourcesLeft && !location.HaveActiveResourceField())
        || (loseIfTimeIsUp && survivalTimer <= 0);

    /// <summary>
    /// The first line keeps a level without goals from being won at once. With justShowTimer,
    /// survival counts as met whatever time is left.
    /// </summary>
    private bool AreGoalsMet(LevelController level, Location location) =>
        (waves || sealing || boss || survival || resources)
        && (!waves || (level.mobList.Count == 0 && level.waveController?.NoMobsLeft() == true))
        && (!sealing || AllSealed())
        && (!boss || bossHasDied)
        && (!survival || justShowTimer || survivalTimer <= 0)
        && (!resources || location.HaveAllResourceFields());
}
