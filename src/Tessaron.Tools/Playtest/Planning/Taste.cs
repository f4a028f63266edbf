using Tessaron.Engine.Timing;
using Tessaron.Game.Combat.Towers.Catalogue;

namespace Tessaron.Tools.Playtest.Planning;

/// <summary>The leanings of an <see cref="Advisor"/>. The plain taste has none; a search tries many.</summary>
public sealed record Taste
{
    private const int Slots = 32;

    /// <summary>How much a wave counts, beside the one before it.</summary>
    public float Foresight { get; init; } = 0.6f;

    /// <summary>How much dearer a tower seems for each coin that has still to be earned.</summary>
    public float Impatience { get; init; } = 0.3f;

    /// <summary>A wave that has to be held, and so counts for more.</summary>
    public int? Worry { get; init; }

    /// <summary>The one tower to build, if the player knows no other.</summary>
    public TowerTypes? Only { get; init; }

    private float[] SiteLikings { get; init; } = [1];

    private float[] TowerLikings { get; init; } = [1];

    private int[] SealingWaves { get; init; } = [.. Enumerable.Range(0, Slots).Select(index => 5 + 2 * index)];

    private int[] FieldWaves { get; init; } = [.. Enumerable.Range(0, Slots).Select(index => 2 + index)];

    /// <summary>Sees only the waves at hand, and is well off in its view of sites and towers.</summary>
    public static Taste Careless(Dice dice) =>
        new()
        {
            Foresight = 0.2f,
            SiteLikings = Likings(dice, 0.7f),
            TowerLikings = Likings(dice, 0.5f),
        };

    public static Taste Roll(Dice dice, int? worry)
    {
        var whim = dice.Range(0.1f, 0.6f);
        return new Taste
        {
            Foresight = dice.Range(0.35f, 1),
            Impatience = dice.Range(-0.2f, 1),
            Worry = worry,
            SiteLikings = Likings(dice, whim),
            TowerLikings = Likings(dice, whim),
            SealingWaves = Waves(dice.Range(1, 12), 7),
            FieldWaves = Waves(dice.Range(0, 4), dice.Range(2, 12)),
        };

        int[] Waves(int first, int span) => [.. Enumerable.Range(0, Slots).Select(_ => first + dice.Range(0, span))];
    }

    public float Liking(int site, TowerTypes tower) =>
        SiteLikings[site % SiteLikings.Length] * TowerLikings[(int)tower % TowerLikings.Length];

    /// <summary>How many waves start before a sealing or a field is saved up for.</summary>
    public int WaveFor(Order order) =>
        (order.Kind == Order.Kinds.Sealing ? SealingWaves : FieldWaves)[order.Index % Slots];

    private static float[] Likings(Dice dice, float whim) =>
        [.. Enumerable.Range(0, Slots).Select(_ => MathF.Exp(dice.Range(-whim, whim)))];
}
