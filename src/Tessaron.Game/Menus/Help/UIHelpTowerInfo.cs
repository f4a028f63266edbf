namespace Tessaron.Game.Menus.Help;

/// <summary>The tower help's card, which has room for the tower's portrait.</summary>
public sealed class UIHelpTowerInfo : UITowerInfo
{
    public required Sprite portrait;

    public override void Show(TowerTypes aTowerType)
    {
        base.Show(aTowerType);
        portrait.SpriteName = LastShownTowerType.ToString();
    }
}
