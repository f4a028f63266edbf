namespace Tessaron.Game.UI.Tutorial.Actions;

/// <summary>Shows or hides the screen that dims and blocks the battle, and sets the pause either way.</summary>
[Serializable]
public sealed class BlockScreenAction : GameAction
{
    public bool show = true;
    public ShowType showType;
    public UIPanelType targetPanel;
    public bool hasDarkenedBackground;
    public bool hasLockedBackground;
    public bool isGamePaused;

    /// <summary>Where the screen goes in the display order. By default it is just below the tutorial's panel.</summary>
    public enum ShowType
    {
        Default,
        Below,
        BelowAll,
        Above,
        AboveAll,
    }

    public override GameActionTypes Type => GameActionTypes.BlockScreen;

    public override void Action()
    {
        if (UIManager.GetPanel<UITutorialPanel>() is not { } tutorial)
            return;

        if (show)
            tutorial.ShowBlockScreen(this);
        else
            tutorial.HideBlockScreen();
        GameManager.PauseGame(isGamePaused);
    }
}
