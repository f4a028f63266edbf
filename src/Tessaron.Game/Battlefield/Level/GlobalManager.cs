namespace Tessaron.Game.Battlefield.Level;

/// <summary>Points at the level being played; the next level's objects replace these as they wake.</summary>
public static class GlobalManager
{
    public static Location? currentLocation;
    public static LevelController? currentLevelController;
}
