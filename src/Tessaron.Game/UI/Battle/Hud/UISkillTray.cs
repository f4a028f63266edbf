namespace Tessaron.Game.UI.Battle.Hud;

/// <summary>Closes the skill bar up around the buttons that are shown, and puts the tray away when there is none.</summary>
public sealed class UISkillTray : Component
{
    public required Widget tray;
    public required Grid buttons;

    /// <summary>How far the tray reaches beyond the buttons on each side.</summary>
    public float margin;

    private int? shownCount;

    protected override void OnLateFrame()
    {
        var count = 0;
        foreach (var button in buttons.Transform.Children)
            count += button.Owner.IsActive ? 1 : 0;
        if (count == shownCount)
            return;
        shownCount = count;
        buttons.Reposition();
        tray.Width = count * buttons.CellWidth + 2 * margin;
        tray.SetActive(count > 0);
    }
}
