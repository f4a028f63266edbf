/*
 * Ties the common pack button to a skill by wrapping the skill in a SkillUpgradeLine, and keeps
 * the selection in a static property shared by all skill buttons.
 */
namespace Tessaron.Game.Menus.Upgrades;

/// <summary>A pack of upgrades for a skill.</summary>
public sealed class UISkillUpgradeButton : UIUpgradeButton
{
    public static UISkillUpgradeButton? LastPressed { get; private set; }

    public SkillTypes UpgradeType { get; private set; }

    public override EventListener.Types ButtonEventType => EventListener.Types.UpgradeSkillUpgradeButton;

    protected override UIUpgradeButton? Selected
    {
        // The static reference can outlast its button, so one that no longer exists counts as no
        // selection.
        get => LastPressed.Exists() ? LastPressed : null;
        set => LastPressed = value as UISkillUpgradeButton;
    }

    public void Init(UIUpgradeList anUpgradeList, UIUpgradeInfo anUpgradeInfo, SkillTypes aType, int aPackLevel)
    {
        UpgradeType = aType;
        Init(anUpgradeList, anUpgradeInfo, new SkillUpgradeLine(aType), aPackLevel);
    }
}
