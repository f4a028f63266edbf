namespace Tessaron.Game.Battlefield.Level;

/// <summary>What the current profile's difficulty means for a level.</summary>
public static class Difficulty
{
    public static DifficultyTypes Current => ProfileManager.CurrentProfile?.Difficulty ?? DifficultyTypes.Hard;

    /// <summary>Whether something meant for <paramref name="lowest"/> and above is played.</summary>
    public static bool Admits(DifficultyTypes lowest) => Current >= lowest;

    public static int Choose(int easy, int normal, int hard) =>
        Current switch
        {
            DifficultyTypes.Easy => easy,
            DifficultyTypes.Normal => normal,
            _ => hard,
        };
}
