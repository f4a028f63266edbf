namespace Tessaron.Game.Menus.Map;

public sealed partial class UIMapPanel
{
    private Vector3 lastButtonsUpdateMapPosition;
    private bool isMapsButtonsEnabled = true;

    /// <summary>The centre of the view when the strip is at its start.</summary>
    public Vector3 FirstMapPosition { get; private set; }

    /// <summary>The centre of the view when the strip is at its end.</summary>
    public Vector3 LastMapPosition { get; private set; }

    public float MapsLength => Vector3.Distance(FirstMapPosition, LastMapPosition);

    public float LastScrollPosition => scrollBar.Value;

    public Vector3 CurrentMapPosition => FirstMapPosition with { X = MapsLength * scrollBar.Value };

    /// <summary>Brings the level that was played last as near to the centre as the strip's ends allow.</summary>
    public void CorrectScrollPosition()
    {
        RepositionTable();
        if (ProfileManager.CurrentProfile?.LastPlayedLevelInfo is not { } level)
            return;

        var (bounds, width) = (mapDragPanel.ContentBounds, UIManager.Width);
        FirstMapPosition = new Vector3(bounds.Min.X + width / 2, 0, 0);
        LastMapPosition = new Vector3(bounds.Max.X - width / 2, 0, 0);

        var place = (PageOf(level)?.GetLevelButtonPosition(level) ?? Vector3.Zero) + table.Transform.LocalPosition;
        var target =
            place.X < FirstMapPosition.X ? FirstMapPosition
            : place.X > LastMapPosition.X ? LastMapPosition
            : place with { Y = 0 };
        var distance = Vector3.Distance(FirstMapPosition, target);
        scrollBar.Value = distance > 0 ? distance / MapsLength : 0;

        // A whole screen away, so that the next frame culls whether or not the view has moved.
        lastButtonsUpdateMapPosition = CurrentMapPosition - Vector3.UnitX * width;
    }

    /// <summary>Switches off the buttons of far pages, each time the view has moved by half a screen.</summary>
    public void UpdateButtons()
    {
        if (Vector3.Distance(CurrentMapPosition, lastButtonsUpdateMapPosition) <= UIManager.Width / 2)
            return;

        lastButtonsUpdateMapPosition = CurrentMapPosition;
        foreach (var map in maps.Shown)
        {
            if (map.IsVisible(this))
                map.ShowButtons();
            else
                map.HideButtons();
        }
    }

    /// <summary>Keeps the touch that stops a gliding strip from opening the level under it.</summary>
    public void CheckScrollMomentum()
    {
        if (!isMapsButtonsEnabled)
            EnableMapsButtons();
        else if (mapDragPanel.Momentum != Vector2.Zero)
            DisableMapsButtons();
    }

    public void DisableMapsButtons()
    {
        isMapsButtonsEnabled = false;
        foreach (var map in maps.Shown)
            map.DisableButtons();
    }

    public void EnableMapsButtons()
    {
        isMapsButtonsEnabled = true;
        foreach (var map in maps.Shown)
            map.EnableButtons();
    }
}
