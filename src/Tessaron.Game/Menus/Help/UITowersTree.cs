namespace Tessaron.Game.Menus.Help;

/// <summary>The buttons of one tower line in the tower help.</summary>
public sealed class UITowersTree : CachedComponent
{
    public UIHelpTowerButton[] buttons = [];

    public UIHelpTowerButton? GetButton(TowerTypes aTowerType) =>
        Array.Find(buttons, button => button.Exists() && button.towerType == aTowerType);
}
