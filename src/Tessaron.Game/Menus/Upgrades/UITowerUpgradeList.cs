/*
 * Supplies the base list with a tower line and button template, and hands each generated button
 * its tower type and pack through the button's own Init.
 */
namespace Tessaron.Game.Menus.Upgrades;

/// <summary>The packs of one tower line.</summary>
public sealed class UITowerUpgradeList : UIUpgradeList
{
    public TowerUpgradeTypes upgradeType;

    protected override UpgradeLine Line => new TowerUpgradeLine(upgradeType);

    protected override string ButtonTemplate => nameof(UITowerUpgradeButton);

    protected override void Init(UIUpgradeButton button, int packLevel) =>
        (button as UITowerUpgradeButton)?.Init(this, upgradeInfo, upgradeType, packLevel);
}
