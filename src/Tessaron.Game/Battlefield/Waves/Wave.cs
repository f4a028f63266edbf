namespace Tessaron.Game.Battlefield.Waves;

/// <summary>A stored wave: spawns that start together, and when and how often they do.</summary>
[Serializable]
public sealed class Wave
{
    public bool repeatInfinitely;

    /// <summary>Seconds from the last mob of the wave before until this one starts by itself.</summary>
    public float delay;
    private int count = 1;
    public int bounty;

    /// <summary>The lowest difficulty that plays the wave.</summary>
    public DifficultyTypes difficulty;
    public Spawn[]? spawnArray;

    /// <summary>How many more times the wave starts.</summary>
    public int Count
    {
        get => count;
        set => count = Math.Max(0, value);
    }

    public ReadOnlySpan<Spawn> Spawns => spawnArray;

    public bool IsUsedUp => !repeatInfinitely && count <= 0;

    /// <summary>Whether it has spawns, yet none would release a mob. A wave without any is a deliberate pause.</summary>
    public bool HasOnlyDeadSpawns
    {
        get
        {
            foreach (var spawn in Spawns)
            {
                if (spawn.IsLive)
                    return false;
            }
            return !Spawns.IsEmpty;
        }
    }
}
