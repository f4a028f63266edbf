/*
 * Sets up the upgrade screen for tower lines: packs are looked for in the order of the
 * TowerUpgradeTypes values, a reset refunds only tower upgrades at its own price, and switching
 * leads to the skill screen.
 */
namespace Tessaron.Game.Menus.Upgrades;

/// <summary>The screen that sells the upgrades of the tower lines.</summary>
public sealed class UIUpgradeTowerPanel : UIUpgradePanel
{
    public override UIPanelType PanelType => UIPanelType.UIUpgradeTowerPanel;

    protected override PopupWindowEvent.WindowTypes WindowType => PopupWindowEvent.WindowTypes.TowerUpgradeWindow;

    protected override IEnumerable<UIUpgradeList?> ListsByLine => Enum.GetValues<TowerUpgradeTypes>().Select(GetList);

    public UITowerUpgradeList? GetList(TowerUpgradeTypes aTowerUpgradeType) =>
        upgradesLists.OfType<UITowerUpgradeList>().FirstOrDefault(list => list.upgradeType == aTowerUpgradeType);

    /// <summary>
    /// Without a profile the pattern fails and the button is disabled.
    /// </summary>
    public override void UpdateResetButton() => buttonReset.IsEnabled = profile is { HasTowerUpgrades: true };

    public override void OnSwitch() => HandOverTo(UIPanelType.UIUpgradeSkillPanel);

    public override void OnReset() =>
        ResetUpgrades(Monetization.ResetTowerUpgradesCost, current => current.ResetTowerUpgrades());
}
