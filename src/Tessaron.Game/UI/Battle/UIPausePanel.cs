/*
 * Pauses the game when shown and resumes it on the close button, on escape or on destruction. Hide
 * alone saves the settings but does not resume, so a caller that hides the panel must decide what
 * happens to the pause. The toggles mirror MainSettings inversely: they are loaded each time the
 * panel is enabled, and each change is written back and reported to analytics.
 */
namespace Tessaron.Game.UI.Battle;

/// <summary>Holds the battle, and offers the settings, a restart, the help and upgrade screens and the map.</summary>
public sealed class UIPausePanel : UIBasePanel
{
    public required Button buttonClose;
    public required Button buttonRestart;
    public required Button buttonInfo;
    public required Button buttonUpgrade;
    public required Button buttonMap;

    // A checked toggle stands for a setting that is off.
    public required Toggle toggleMusic;
    public required Toggle toggleSound;
    public required Toggle toggleEffects;
    public required Label labelRestartCost;
    public SceneObject? restartValue;

    public override UIPanelType PanelType => UIPanelType.UIPausePanel;

    public override void Show()
    {
        if (!Build.IsMonetizaionOn)
            restartValue?.SetActive(false);
        GameManager.PauseGame(true);
        base.Show();
        GameEventManager.Notify(new PopupWindowEvent(PopupWindowEvent.WindowTypes.PauseWindow, true));
    }

    /// <summary>
    /// The game stays paused here. OnEscape resumes it first and then calls this method.
    /// </summary>
    public override void Hide()
    {
        MainSettings.Save();
        base.Hide();
        GameEventManager.Notify(new PopupWindowEvent(PopupWindowEvent.WindowTypes.PauseWindow, false));
    }

    public override void OnEscape()
    {
        GameManager.PauseGame(false);
        Hide();
    }

    public void OnMusic()
    {
        // Music that is on gives an unchecked toggle. Checking it makes Value true, and so Music
        // false.
        MainSettings.Music = !toggleMusic.Value;
        ZRKAnalytics.Music(MainSettings.Music);
    }

    public void OnSound()
    {
        MainSettings.Sound = !toggleSound.Value;
        ZRKAnalytics.Sound(MainSettings.Sound);
    }

    public void OnEffects()
    {
        MainSettings.CameraFX = !toggleEffects.Value;
        ZRKAnalytics.Weather(MainSettings.CameraFX);
    }

    /// <summary>
    /// LevelRestart restarts at once if the price is paid. Otherwise it opens the gem shop and
    /// hands it Show as the action to run after a refill.
    /// </summary>
    public void OnRestart() => LevelRestart.Request(this, Show);

    public void OnInfo() => UIManager.ShowInstead(UIPanelType.UIHelpMobPanel, this, 0);

    public void OnUpgrade() => UIManager.ShowInstead(UIPanelType.UIUpgradeTowerPanel, this, 0);

    public void OnMap() => GameManager.LoadMainMenu(UIPanelType.UIMapPanel);

    protected override void OnWake()
    {
        base.OnWake();
        buttonClose.Bind(EventListener.Types.PauseScreenCloseButton, OnEscape);
        buttonRestart.Bind(EventListener.Types.PauseScreenRestart, OnRestart);
        buttonInfo.Bind(EventListener.Types.PauseScreenInfo, OnInfo);
        buttonUpgrade.Bind(EventListener.Types.PauseScreenUpgrade, OnUpgrade);
        buttonMap.Bind(EventListener.Types.PauseScreenQuit, OnMap);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The values are written before the handlers are added, so loading them cannot run OnMusic
        // and its like, which would report a change that the player did not make.
        toggleMusic.Value = !MainSettings.Music;
        toggleSound.Value = !MainSettings.Sound;
        toggleEffects.Value = !MainSettings.CameraFX;
        toggleMusic.Changed.Add(OnMusic);
        toggleSound.Changed.Add(OnSound);
        toggleEffects.Changed.Add(OnEffects);
        if (GameManager.LastLoadedLevelInfo is { } level)
            labelRestartCost.SetNumber(level.RestartCost);
    }

    protected override void OnDisable()
    {
        toggleMusic.Changed.Remove(OnMusic);
        toggleSound.Changed.Remove(OnSound);
        toggleEffects.Changed.Remove(OnEffects);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Covers a panel that goes away without OnEscape, which would otherwise leave the game
        // paused.
        GameManager.PauseGame(false);
    }
}
