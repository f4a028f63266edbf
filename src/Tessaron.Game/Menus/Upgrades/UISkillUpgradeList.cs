/*
 * Supplies the base list with a skill's line and button template, and hands each generated button
 * its skill and pack through the button's own Init.
 */
namespace Tessaron.Game.Menus.Upgrades;

/// <summary>The packs of one skill.</summary>
public sealed class UISkillUpgradeList : UIUpgradeList
{
    public SkillTypes upgradeType;

    protected override UpgradeLine Line => new SkillUpgradeLine(upgradeType);

    protected override string ButtonTemplate => nameof(UISkillUpgradeButton);

    protected override void Init(UIUpgradeButton button, int packLevel) =>
        (button as UISkillUpgradeButton)?.Init(this, upgradeInfo, upgradeType, packLevel);
}
