namespace Tessaron.Game.Menus.Help;

/// <summary>A mob in the bestiary, locked until the player has met it.</summary>
public sealed class UIHelpMobButton : UIHelpButton<UIHelpMobButton>
{
    public required Sprite mobIcon;

    private MobTypes? mobType;

    public static UIHelpMobButton? LastPressed => Selected;

    public MobTypes MobType => mobType.GetValueOrDefault();

    private static UIMobInfo? Card => (UIManager.FindPanel(UIPanelType.UIHelpMobPanel) as UIHelpMobPanel)?.mobInfo;

    public void Init(MobTypes aMobType)
    {
        mobType = aMobType;
        SetActiveState(Selected is not null && Card?.LastShownMobType == aMobType);

        // Buttons are reused from page to page, so the selection has to follow its mob.
        if (IsActive)
            Selected = this;
        Refresh();
    }

    protected override void ShowCard() => Card?.Show(MobType);

    protected override void HideCard() => Card?.Hide();

    protected override void OnWake() => EventListener.Get(Owner, EventListener.Types.HelpMobInfoButton);

    protected override void OnEnable() => Refresh();

    protected override void OnStart()
    {
        if (mobType == MobTypes.Goblin)
            OnClick();
    }

    private void Refresh()
    {
        if (mobType is { } mob)
            Display(mobIcon, mob.ToString(), ProfileManager.CurrentProfile?.HasMobType(mob) ?? false);
    }
}
