/*
 * Shows one fixed tower, unlocked if the current profile has it, and refreshes on enabling and on
 * each profile change. The base class handles clicks and selection; this class finds the card
 * through the open panel, and without that panel showing or hiding it does nothing.
 */
namespace Tessaron.Game.Menus.Help;

/// <summary>A tower in the tower help, locked until the player may build it.</summary>
public sealed class UIHelpTowerButton : UIHelpButton<UIHelpTowerButton>
{
    public required Sprite towerIcon;
    public TowerTypes towerType;

    public static UIHelpTowerButton? LastPressed => Selected;

    private static UITowerInfo? Card =>
        (UIManager.FindPanel(UIPanelType.UIHelpTowerPanel) as UIHelpTowerPanel)?.towerInfo;

    protected override void ShowCard() => Card?.Show(towerType);

    protected override void HideCard() => Card?.Hide();

    protected override void OnWake()
    {
        EventListener.Get(Owner, EventListener.Types.HelpTowerInfoButton);
        ProfileManager.OnCurrentProfileChanged.AddListener(Refresh);
    }

    protected override void OnEnable() => Refresh(ProfileManager.CurrentProfile);

    protected override void OnStart()
    {
        // Gives the screen a first selection. OnClick ignores this if the tower is locked or
        // selected already.
        if (towerType == TowerTypes.ArrowTower1)
            OnClick();
    }

    /// <summary>
    /// The signal is static and would otherwise keep calling a destroyed button.
    /// </summary>
    protected override void OnDestroy() => ProfileManager.OnCurrentProfileChanged.RemoveListener(Refresh);

    private void Refresh(Profile? profile) =>
        Display(towerIcon, towerType.ToString(), profile?.HasTower(towerType) ?? false);
}
