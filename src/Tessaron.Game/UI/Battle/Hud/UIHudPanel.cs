/*
 * Binds the battle's buttons to their actions and keeps them from acting while another screen is
 * in front. OnWake does the binding. Each handler then asks IsBlockedByPanels, either directly or
 * through LevelInReach, which also demands a running level. Purchases change Monetization and the
 * level, and the status half of the class picks up the new numbers on its next frame.
 */
namespace Tessaron.Game.UI.Battle.Hud;

/// <summary>The battle's status bar and controls: gold, lives, waves, the timer, speed, pause and the wave call.</summary>
public sealed partial class UIHudPanel : UIFadingPanel
{
    /// <summary>
    /// One shown panel from this list is enough to block the HUD. The tooltip and tutorial panels
    /// are left out because they block only in certain states, which IsBlockedByPanels tests
    /// separately.
    /// </summary>
    private static readonly UIPanelType[] BlockingPanels =
    [
        UIPanelType.UIPausePanel,
        UIPanelType.UIBuyGemsPanel,
        UIPanelType.UIBuyLifePanel,
        UIPanelType.UILoadingPanel,
        UIPanelType.UIWinPanel,
        UIPanelType.UILosePanel,
        UIPanelType.UIUpgradeSkillPanel,
        UIPanelType.UIUpgradeTowerPanel,
        UIPanelType.UIHelpMobPanel,
        UIPanelType.UIHelpTowerPanel,
        UIPanelType.UIGemsShopPanel,
        UIPanelType.UIParsePopupPanel,
    ];

    public required Button buttonPause;
    public required Button buttonSpeedUp;
    public required Button buttonSlowDown;
    public required Button buttonWave;
    public required Button buttonBuyGems;
    public required Button buttonBuyHealth;
    public Button? buttonBuyGold;

    public override UIPanelType PanelType => UIPanelType.UIHudPanel;

    /// <summary>Whether another screen has the player's attention, so that no button of the HUD acts.</summary>
    public bool IsBlockedByPanels =>
        Array.Exists(BlockingPanels, UIManager.IsShown)
        || UIManager.FindPanel(UIPanelType.UITooltipPanel) is UITooltipPanel { IsShown: true, IsDialogShown: true }
        || (
            UIManager.FindPanel(UIPanelType.UITutorialPanel)
                is UITutorialPanel { IsShown: true, IsBlockScreenShown: true } tutorial
            && !IsOver(tutorial.blockScreen)
        );

    /// <summary>The running level, unless the buttons are blocked.</summary>
    private LevelController? LevelInReach => IsBlockedByPanels ? null : GlobalManager.currentLevelController;

    /// <summary>
    /// Escape acts like the pause button. The pause panel is itself a blocking panel, so a second
    /// call while it is shown does nothing.
    /// </summary>
    public override void OnEscape() => OnPause();

    public void OnPause()
    {
        if (!IsBlockedByPanels)
            UIManager.ShowAboveAll(UIPanelType.UIPausePanel);
    }

    public void OnSpeedUp() => SetAccelerated(true);

    public void OnSlowDown() => SetAccelerated(false);

    public void OnWave() => LevelInReach?.CallNextWave();

    public void OnBuyGold()
    {
        if (LevelInReach is not { } level)
            return;

        var offer = Monetization.GoldItem;
        // Too few gems lead to the gem shop instead, and nothing is charged or granted.
        if (!Monetization.IsEnoughGems(offer.cost))
        {
            OnBuyGems();
            return;
        }

        // The price is taken and the gold granted before Save and SyncAllData, so both run with
        // the finished purchase in place.
        Monetization.ReduceGems(offer.cost);
        level.gold += offer.count;
        ZRKAnalytics.DiamondsSpendOnGold(offer.cost);
        AudioController.PlayCoinsSound();
        Monetization.Save();
        ParseManager.SyncAllData();
    }

    public void OnBuyGems()
    {
        if (LevelInReach is not null)
            UIGemsShopPanel.ShowToRefill(null, false, null, null);
    }

    public void OnBuyHealth()
    {
        // Full health leaves nothing to buy, so the panel opens only below the level's initial
        // health.
        if (LevelInReach is { } level && level.Health < level.initialHealth)
            UIBuyLifePanel.ShowToBuy(null, false, null, null);
    }

    protected override void OnWake()
    {
        base.OnWake();
        buttonPause.Bind(EventListener.Types.PauseButton, OnPause);
        buttonSpeedUp.Bind(EventListener.Types.SpeedUpButton, OnSpeedUp);
        buttonSlowDown.Bind(EventListener.Types.SlowDownButton, OnSlowDown);
        buttonWave.Bind(EventListener.Types.WaveButton, OnWave);
        buttonBuyGold?.Bind(EventListener.Types.BuyGoldButton, OnBuyGold);
        buttonBuyGems.Bind(EventListener.Types.BuyGemsButton, OnBuyGems);
        buttonBuyHealth.Bind(EventListener.Types.BuyHealthButton, OnBuyHealth);
        // The timer stays out of sight until ShowTimer is called for a level that needs it.
        timerAnchor.SetActive(false);
        if (Build.IsMonetizaionOn)
            return;

        // Without monetization gems cannot be bought, so the button goes and each wake puts the
        // balance back to the fixed start amount.
        buttonBuyGems.SetActive(false);
        Monetization.BankGems = 0;
        Monetization.Gems = Monetization.GemsStartAmount;
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        // Only leaving the application opens the pause panel. Coming back does not resume the
        // game, which is left to the player.
        if (isPaused)
            OnPause();
    }

    private void SetAccelerated(bool isAccelerated)
    {
        // Checked before anything changes, so the game speed and the pair of buttons stay in step.
        // Afterwards just one of the two is active, the one that leads back.
        if (IsBlockedByPanels)
            return;

        GameManager.AccelerateGame(isAccelerated);
        buttonSpeedUp.SetActive(!isAccelerated);
        buttonSlowDown.SetActive(isAccelerated);
    }
}
