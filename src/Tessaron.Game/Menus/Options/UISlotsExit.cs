namespace Tessaron.Game.Menus.Options;

/// <summary>Leads from the save slots back to the map. It stands beside their panel, and so hears the back key too.</summary>
public sealed class UISlotsExit : Component
{
    public required UISlotsPanel slotsPanel;

    public void OnEscape() => OnBack();

    /// <summary>With the current slot deleted the map has nothing to play, so the player is asked to pick another.</summary>
    public void OnBack()
    {
        if (!ProfileManager.HasSelectedProfile)
        {
            UIMessageBoxPanel.ShowWithOnlyOkButton(LanguageManager.GetText("Slots", "PickOne"), slotsPanel, null);
            return;
        }

        if (!UIManager.IsShown(UIPanelType.UIMapPanel))
            UIManager.ShowBelow(UIPanelType.UIMapPanel, slotsPanel);
        slotsPanel.Hide();
    }
}
