namespace Tessaron.Game.UI.Battle.Results;

/// <summary>What the win and lose screens share: they hold the game, and lead to the map, a restart or the upgrades.</summary>
public abstract class UIScorePanel : UIBasePanel
{
    public required Button buttonMap;
    public required Button buttonRestart;
    public required Button buttonUpgrades;
    public AudioClip? onShowSound;
    public float onShowSoundVolume = 1;

    /// <summary>How fast the battle's bars fade away behind the result, in alpha a second.</summary>
    private const float HudFadeSpeed = 3;

    public override int MaxDepth => Emblem.Depth;

    /// <summary>The emblem that is played just above the panel.</summary>
    protected abstract UIPanelObject Emblem { get; }

    public override void Show()
    {
        base.Show();
        GameManager.PauseGame(true);
        UIBuildingPanel.Hide(notifyHoveredObject: false);

        // The battle is over and its counters offer nothing more, while the emblem, tall on a 4:3 screen, would
        // stand over them. A level that is still loading shows every panel once, and this one among them.
        if (GameManager.IsLevelStarted)
            UIManager.FadeHudElements(0, HudFadeSpeed);
    }

    public override void SetDepth(int aDepth)
    {
        base.SetDepth(aDepth);
        Emblem.SetDepth(aDepth + 1);
    }

    public virtual void PlayAnimation() => Emblem.Show();

    public void PlaySound()
    {
        AudioController.StopMusic();
        AudioController.PlaySound(onShowSound, onShowSoundVolume);
    }

    public void OnMap() => GameManager.LoadMainMenu(UIPanelType.UIMapPanel);

    public void OnUpgrade() => UIManager.ShowInstead(UIPanelType.UIUpgradeTowerPanel, this, 0);

    public void OnRestart() => LevelRestart.Request(this, Show);

    protected abstract void ButtonsInit();

    protected override void OnWake()
    {
        base.OnWake();
        ButtonsInit();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Show();
    }
}
