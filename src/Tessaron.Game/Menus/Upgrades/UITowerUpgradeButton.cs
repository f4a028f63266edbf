/*
 * Ties the common pack button to a tower line by wrapping the type in a TowerUpgradeLine, and
 * keeps a static selection apart from that of the skill buttons.
 */
namespace Tessaron.Game.Menus.Upgrades;

/// <summary>A pack of upgrades for a tower line.</summary>
public sealed class UITowerUpgradeButton : UIUpgradeButton
{
    public static UITowerUpgradeButton? LastPressed { get; private set; }

    public TowerUpgradeTypes UpgradeType { get; private set; }

    public override EventListener.Types ButtonEventType => EventListener.Types.UpgradeTowerUpgradeButton;

    protected override UIUpgradeButton? Selected
    {
        // A remembered button that no longer exists counts as no selection.
        get => LastPressed.Exists() ? LastPressed : null;
        set => LastPressed = value as UITowerUpgradeButton;
    }

    public void Init(UIUpgradeList anUpgradeList, UIUpgradeInfo anUpgradeInfo, TowerUpgradeTypes aType, int aPackLevel)
    {
        UpgradeType = aType;
        Init(anUpgradeList, anUpgradeInfo, new TowerUpgradeLine(aType), aPackLevel);
    }

    public override void Refresh()
    {
        base.Refresh();
        // The base call has already dealt with a missing profile; this only logs it.
        if (ProfileManager.CurrentProfile is null)
            Log.Info("Retunr ProfileManager.CurrentProfile == null");
    }
}
