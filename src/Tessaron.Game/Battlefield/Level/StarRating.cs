namespace Tessaron.Game.Battlefield.Level;

/// <summary>How many stars a won level earns.</summary>
public static class StarRating
{
    public const int Best = 3;

    /// <summary>The forest's first levels teach the game, and always give every star.</summary>
    private const int LastTeachingLevel = 3;

    public static bool IsAlwaysBest(RegionTypes region, int levelNumber) =>
        region == RegionTypes.Forest && levelNumber is >= 1 and <= LastTeachingLevel;

    /// <summary>Rates what was kept of the lives or of the resource fields.</summary>
    public static int ForKeeping(int kept, int total) =>
        kept == total ? Best
        : kept < total / 2 ? 1
        : 2;

    /// <summary>Easy always gives one star, and only Hard gives the third.</summary>
    public static int On(DifficultyTypes difficulty, int stars) =>
        difficulty switch
        {
            DifficultyTypes.Easy => 1,
            DifficultyTypes.Normal => Math.Min(stars, 2),
            _ => stars,
        };
}
