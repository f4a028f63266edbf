/*
 * Sets up the upgrade screen for skills: packs are looked for in the order of the SkillTypes
 * values, a reset refunds only skill upgrades at its own price, and switching leads to the tower
 * screen.
 */
namespace Tessaron.Game.Menus.Upgrades;

/// <summary>The screen that sells the upgrades of the skills.</summary>
public sealed class UIUpgradeSkillPanel : UIUpgradePanel
{
    public override UIPanelType PanelType => UIPanelType.UIUpgradeSkillPanel;

    protected override PopupWindowEvent.WindowTypes WindowType => PopupWindowEvent.WindowTypes.SkillUpgradeWindow;

    protected override IEnumerable<UIUpgradeList?> ListsByLine => Enum.GetValues<SkillTypes>().Select(GetList);

    /// <summary>
    /// Null when no list is set to that skill, which Show passes over.
    /// </summary>
    public UISkillUpgradeList? GetList(SkillTypes aSkillType) =>
        upgradesLists.OfType<UISkillUpgradeList>().FirstOrDefault(list => list.upgradeType == aSkillType);

    public override void UpdateResetButton() => buttonReset.IsEnabled = profile is { HasSkillUpgrades: true };

    public override void OnSwitch() => HandOverTo(UIPanelType.UIUpgradeTowerPanel);

    public override void OnReset() =>
        ResetUpgrades(Monetization.ResetSkillUpgradesCost, current => current.ResetSkillUpgrades());
}
