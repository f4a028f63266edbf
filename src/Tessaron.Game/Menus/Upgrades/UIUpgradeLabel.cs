/*
 * Fills one line of the details box. The overloads for a tower type and a skill wrap it in its
 * UpgradeLine and end in the common Init, which writes placeholders first and then the real texts.
 */
namespace Tessaron.Game.Menus.Upgrades;

/// <summary>One upgrade in the details box, with a mark once it is bought.</summary>
public sealed class UIUpgradeLabel : LocalizedObject
{
    public required Label labelLevel;
    public required Label labelTitle;
    public required Label labelDescription;
    public required Sprite spriteMark;
    public required Sprite spriteIcon;

    public void Reset() =>
        (labelLevel.Text, labelTitle.Text, labelDescription.Text) = ("NULL/NULL", "NO TITLE", "NO DESCRIPTION");

    public void Init(TowerUpgradeTypes aTowerUpgradeType, int aPackLevel, int anUpgradeLevel, bool hasMark) =>
        Init(new TowerUpgradeLine(aTowerUpgradeType), aPackLevel, anUpgradeLevel, hasMark);

    public void Init(SkillTypes aSkillType, int aPackLevel, int anUpgradeLevel, bool hasMark) =>
        Init(new SkillUpgradeLine(aSkillType), aPackLevel, anUpgradeLevel, hasMark);

    public void Init(UpgradeLine aLine, int aPackLevel, int anUpgradeLevel, bool hasMark)
    {
        Reset();
        // With no such upgrade the placeholders stay, and the icon, mark and object name keep
        // their earlier values.
        if (aLine.Find(aPackLevel, anUpgradeLevel) is not { } upgrade)
            return;

        labelLevel.Text = FormattableString.Invariant($"{anUpgradeLevel}/{aLine.LevelsOf(aPackLevel).Length}");
        labelTitle.Text = aLine.TextOf(aPackLevel, anUpgradeLevel, "Title");
        labelDescription.Text = aLine.TextOf(aPackLevel, anUpgradeLevel, "Description");
        spriteIcon.SpriteName = aLine.IconOf(upgrade);
        spriteMark.SetActive(hasMark);
        // Two digits for each number, so pack 1, level 2 ends in ".01.02", and such names sort as
        // text in numeric order up to 99.
        Owner.Name = FormattableString.Invariant($"{aLine.Name}.{aPackLevel:00}.{anUpgradeLevel:00}");
    }
}
