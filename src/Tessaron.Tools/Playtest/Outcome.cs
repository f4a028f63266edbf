using Tessaron.Game.Battlefield.Waves;
using Tessaron.Tools.Playtest.Planning;

namespace Tessaron.Tools.Playtest;

/// <summary>How a battle went.</summary>
public sealed record Outcome
{
    /// <summary>No level should last longer than this, in seconds.</summary>
    public const float LongestLevel = 600;

    public bool IsWon => Stars > 0;

    public int Stars { get; init; }

    public int Lives { get; init; }

    public int Gold { get; init; }

    /// <summary>All the gold that the player has had, spent or not.</summary>
    public int Income { get; init; }

    public float Seconds { get; init; }

    /// <summary>The life that bosses had left at the end, in whole bosses.</summary>
    public float BossesLeft { get; init; }

    public required IReadOnlyList<WaveRecord> Waves { get; init; }

    public required IReadOnlyList<(Order Order, int Wave)> Bought { get; init; }

    /// <summary>The first wave that cost lives or, if none did, the one that pressed hardest. Waves count from 0.</summary>
    public int WorstWave =>
        Waves
            .Index()
            .OrderBy(wave => wave.Item.LivesLost == 0 ? 1 / (1 + wave.Item.Pressure) : 0)
            .FirstOrDefault()
            .Index;

    /// <summary>Orders outcomes: wins by their lives and then by their margin, losses by how far they got.</summary>
    public float Score =>
        IsWon
            ? 100_000
                + 1000 * (Stars + Lives)
                - MathF.Sqrt(Waves.Sum(wave => wave.Pressure)) * 20
                - MathF.Max(0, Seconds - LongestLevel) * 10
            : Income - 2000 * BossesLeft - (Seconds > LongestLevel ? Seconds * 20 : 0);
}
