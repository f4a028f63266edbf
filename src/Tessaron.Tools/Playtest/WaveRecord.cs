using Tessaron.Tools.Playtest.Players;

namespace Tessaron.Tools.Playtest;

/// <summary>What one wave of a battle did.</summary>
/// <param name="Start">When it started, in seconds.</param>
/// <param name="Income">All the gold that the player had had by then.</param>
public sealed record WaveRecord(float Start, int Income)
{
    /// <summary>The life of all its mobs together.</summary>
    public float Life { get; set; }

    /// <summary>How near its mobs came to doing harm.</summary>
    public float Nearest { get; set; } = Approaches.Far;

    /// <summary>Grows with the time that its mobs spent near there, and the life that they had left.</summary>
    public float Pressure { get; set; }

    public int LivesLost { get; set; }
}
