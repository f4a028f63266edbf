namespace Tessaron.Game.UI.Battle.Results;

/// <summary>The screen of a lost level.</summary>
public sealed class UILosePanel : UIScorePanel
{
    public required UILoseAnimation loseAnimation;
    public SceneObject? restartCost;

    public override UIPanelType PanelType => UIPanelType.UILosePanel;

    protected override UIPanelObject Emblem => loseAnimation;

    public override void Hide()
    {
        base.Hide();
        loseAnimation.Hide();
    }

    // The emblem is hidden with the panel, and has to return with it from the upgrade screen.
    public override void Show()
    {
        base.Show();
        if (GameManager.CurrentGameState == GameManager.GameState.LoseScreen)
            loseAnimation.SetActive(true);
    }

    protected override void ButtonsInit()
    {
        buttonMap.Bind(EventListener.Types.LoseScreenQuit, OnMap);
        buttonRestart.Bind(EventListener.Types.LoseScreenRestart, OnRestart);
        buttonUpgrades.Bind(EventListener.Types.LoseScreenUpgrades, OnUpgrade);
        restartCost?.SetActive(Build.IsMonetizaionOn);
    }
}
