namespace Tessaron.Game.Battlefield.Waves;

/// <summary>A stored file of mobs that enters at one waypoint.</summary>
[Serializable]
public sealed class Spawn
{
    public SpawnPair[]? mobSetArray;
    public float firstDelay;
    public float delay = 1;
    public bool increaseRepeatCount;
    public int increaseRepeatCountAmount = 1;
    public bool reduceDeelay;
    public float reduceDeelayAmount = 0.05f;
    public float delayThreshold = 0.05f;
    public int repeat = 1;

    /// <summary>The lowest difficulty that plays the spawn.</summary>
    public DifficultyTypes difficulty;
    public bool playSpawnAnimation;
    private short waypointIndex;

    [NonSerialized]
    public Waypoint? waypoint;

    public int WaypointIndex
    {
        get => waypointIndex;
        set => waypointIndex = (short)value;
    }

    public int TotalMobsCount => Math.Max(0, repeat) * MobSetLength;

    public bool IsEmpty => TotalMobsCount == 0;

    /// <summary>Whether it would release mobs if its wave started now.</summary>
    public bool IsLive => waypoint is { isSealed: false } && Difficulty.Admits(difficulty) && !IsEmpty;

    private int MobSetLength
    {
        get
        {
            var length = 0;
            foreach (var pair in mobSetArray ?? [])
                length += Math.Max(0, pair.count);
            return length;
        }
    }

    /// <summary>The mobs of one pass, in the order in which they enter.</summary>
    public MobTypes[] ExpandMobSet() =>
        [.. (mobSetArray ?? []).SelectMany(pair => Enumerable.Repeat(pair.mobType, Math.Max(0, pair.count)))];

    /// <summary>Makes the spawn denser and longer for the next start of its endless wave.</summary>
    public void Escalate()
    {
        if (reduceDeelay && delay > delayThreshold)
            delay = Math.Max(delayThreshold, delay - reduceDeelayAmount);
        if (increaseRepeatCount)
            repeat++;
    }
}
