namespace Tessaron.Game.Tests.Menus;

/// <summary>What the tests of the map and its dialogs all do first.</summary>
internal static class MapVisit
{
    /// <summary>Launches as a player who last won a level, and waits for the preloader to give way to the map.</summary>
    public static UIMapPanel OpenMap(this HeadlessGame game, string? lastWon = "Forest3")
    {
        if (lastWon is not null)
        {
            game.PassLevels(lastWon, stars: 2);
            ProfileManager.CurrentProfile!.SetLastPlayedLevel(RegionManager.GetLevelInfo(lastWon));
        }
        game.SkipTutorial().Launch().Panel<UIPreloaderPanel>();
        game.RunUntil(() => !UIManager.HasPanel(UIPanelType.UIPreloaderPanel));
        return game.Panel<UIMapPanel>();
    }

    public static List<UILevelButton> Buttons(this UIMapPanel map) =>
        map.Owner.GetComponentsInChildren<UILevelButton>(includeInactive: true);

    public static UILevelButton ButtonOf(this UIMapPanel map, string scene) =>
        map.Buttons().Single(button => button.LevelInfo!.Scene == scene);

    /// <summary>Taps a control of a panel, and lets whatever that opens come to rest.</summary>
    public static void Choose(this HeadlessGame game, Component within, string name)
    {
        game.Tap(within, name);
        game.Seconds(0.5f);
    }
}
