/*
 * Opens the gem shop over the save slots, or puts the options in their place.
 */
namespace Tessaron.Game.Menus.Options;

/// <summary>The screen of the save slots.</summary>
public sealed class UISlotsPanel : UIBasePanel
{
    public override UIPanelType PanelType => UIPanelType.UISlotsPanel;

    public void OnShop() => UIGemsShopPanel.ShowToRefill(this, false, null, null);

    public void OnOptions() => UIManager.ShowInstead(UIPanelType.UIOptionsPanel, this, 0);

    public void OnGames() { }
}
