/*
 * Shows the result of a won level and leads on to the next one. OnWake measures two places for the
 * button row, and Init picks one for the level just played and passes stars and gems to
 * winAnimation. NextLevel decides both whether a start price is displayed and whether OnContinue
 * has to ask for payment.
 */
namespace Tessaron.Game.UI.Battle.Results;

/// <summary>The screen of a won level: its stars and gems, and the way on to the next one.</summary>
public sealed class UIWinPanel : UIScorePanel
{
    public required Button buttonContinue;
    public required Button buttonFacebook;
    public required Grid buttonsGrid;
    public required UIWinAnimation winAnimation;

    // What only a build with monetization shows.
    public SceneObject? restartCost;
    public SceneObject? startCost;
    public SceneObject? animationObj;

    /// <summary>
    /// Both are measured in OnWake, so Init must run after it, or the grid would move to the zero
    /// position.
    /// </summary>
    private Vector3 gridPositionWithFacebookButton;
    private Vector3 gridPositionWithoutFacebookButton;

    public override UIPanelType PanelType => UIPanelType.UIWinPanel;

    protected override UIPanelObject Emblem => winAnimation;

    /// <summary>The level after this one. At the end of the catalogue there is none, and Continue leads to the map.</summary>
    private static LevelInfo? NextLevel =>
        RegionManager.GetNextLevelInfo(GameManager.LastLoadedLevelInfo) is { } next
        && !next.IsEqualTo(GameManager.LastLoadedLevelInfo)
            ? next
            : null;

    public void Init(int aLifePoints, int aStarNumber, int aGemsBonus)
    {
        // With no loaded level the layout stays as it is, but the animation still gets its
        // numbers.
        if (GameManager.LastLoadedLevelInfo is { } level)
        {
            buttonsGrid.Transform.LocalPosition = level.HasFacebookButton
                ? gridPositionWithFacebookButton
                : gridPositionWithoutFacebookButton;
            buttonFacebook.SetActive(level.HasFacebookButton);
            // Laid out again after the Facebook button's state has changed.
            buttonsGrid.Reposition();
        }

        winAnimation.Init(aLifePoints, aStarNumber, aGemsBonus);
    }

    public void OnContinue()
    {
        // The order matters: without a next level the first test succeeds and TryPay is not
        // called. A failed payment opens the gem shop and passes Show along.
        if (NextLevel is not { } next || LevelRestart.TryPay(next.StartCost))
            GameManager.LoadNextLevel(showLoadingProgress: true);
        else
            UIGemsShopPanel.ShowToRefill(this, false, Show, null);
    }

    public void OpenShareApp() => Log.Info("open share");

    protected override void ButtonsInit()
    {
        buttonMap.Bind(EventListener.Types.WinScreenQuit, OnMap);
        buttonRestart.Bind(EventListener.Types.WinScreenRestart, OnRestart);
        buttonUpgrades.Bind(EventListener.Types.WinScreenUpgrades, OnUpgrade);
        buttonContinue.Bind(EventListener.Types.WinScreenContinue, OnContinue);
    }

    /// <summary>
    /// A successful post disables the button, while a failed one leaves it enabled for another try.
    /// </summary>
    protected override void OnPostFacebookResult(bool isSucceeded) => buttonFacebook.IsEnabled = !isSucceeded;

    protected override void OnWake()
    {
        base.OnWake();
        gridPositionWithFacebookButton = buttonsGrid.Transform.LocalPosition;
        // Half a cell to the right makes up for the absent button. With a cell width of 100, a
        // grid at x = -50 moves to 0.
        gridPositionWithoutFacebookButton = gridPositionWithFacebookButton + Vector3.UnitX * buttonsGrid.CellWidth / 2;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        buttonsGrid.Reposition();
        restartCost?.SetActive(Build.IsMonetizaionOn);
        // The start price needs a level to pay for, so it is hidden at the end of the catalogue
        // too.
        startCost?.SetActive(Build.IsMonetizaionOn && NextLevel is not null);
        animationObj?.SetActive(Build.IsMonetizaionOn);
    }
}
