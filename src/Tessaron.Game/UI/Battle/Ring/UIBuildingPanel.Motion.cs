/*
 * Keeps the ring over its object, grows and shrinks it, and follows a held finger. The zoom runs
 * from Closed through In, Open and Out back to Closed: BeginZoomIn starts it, Close sets Out and
 * Hide ends it. OnFrame calls TrackFinger before UpdateZoom, so a switch to hold mode at full size
 * reaches TrackFinger in the next frame.
 */
namespace Tessaron.Game.UI.Battle.Ring;

public sealed partial class UIBuildingPanel
{
    public float minZoomSize = 0.25f;

    /// <summary>The real time in which the scale changes by 1.</summary>
    public float zoomingTime = 0.15f;

    /// <summary>What the ring keeps clear of the screen's left, top, right and bottom edges.</summary>
    public Vector4 screenPadding;

    /// <summary>Follows the finger while it is held down.</summary>
    public required Transform touchMarker;

    private Zoom zoom;
    private SceneObject? hoveredObject;

    private enum Zoom
    {
        Closed,
        In,
        Open,
        Out,
    }

    private static Vector2 UiSize => new(UIManager.Width, UIManager.Height);

    private float Scale
    {
        get => overlayPanel.Transform.LocalScale.X;
        set => overlayPanel.Transform.LocalScale = new Vector3(value);
    }

    /// <summary>Centres the ring on its object, as far as its buttons stay on the screen.</summary>
    private void PlaceRing()
    {
        if (CurrentInteractiveObject is not { } target || Camera.Main is not { } camera)
            return;

        var point = camera.WorldToViewportPoint(target.Transform.Position).AsVector2() * UiSize;
        // From the ring's centre to the outer edge of a button's highlight.
        var reach = new Vector2(ButtonsCircleRadius + buttonRadius);
        var lowest = reach + new Vector2(screenPadding.X, screenPadding.W);
        var highest = UiSize - reach - new Vector2(screenPadding.Z, screenPadding.Y);
        // With a reach of 300 and no padding, a point at 100 moves to 300. Min comes last, so on a
        // screen too small for the ring the upper limit wins.
        var place = Vector2.Min(Vector2.Max(point, lowest), highest);
        overlayPanel.Transform.LocalPosition = new Vector3(place, 0);
        buildingInfo?.StandBeside(place, reach.X, UiSize);
    }

    private void BeginZoomIn()
    {
        (zoom, Scale) = (Zoom.In, minZoomSize);
        overlayPanel.SetActive(true);
    }

    private void UpdateZoom()
    {
        // With the default values, growing from 0.25 to 1 takes 0.75 times 0.15, or about 0.11
        // seconds.
        var step = UIManager.TimeSinceLastLateFrame / zoomingTime;
        if (zoom == Zoom.In && (Scale += step) >= 1)
        {
            (zoom, Scale) = (Zoom.Open, 1);
            // A finger still down at full size chooses by sliding; otherwise the ring stays in tap
            // mode.
            if (TouchController.IsOneFingerPressed)
                modeType = Mode.HoldAndRelease;
        }
        else if (zoom == Zoom.Out && (Scale -= step) < minZoomSize)
        {
            Hide();
        }
    }

    private void TrackFinger()
    {
        var isTracking = IsHoldAndReleaseMode && zoom == Zoom.Open;
        touchMarker.SetActive(isTracking);
        if (!isTracking)
            return;

        touchMarker.LocalPosition = new Vector3(TouchController.LastPosition / Screen.Size * UiSize, 0);
        if (UiInput.HoveredObject == hoveredObject)
            return;

        // Leaving comes before entering, so that the old button's handler cannot put away the new
        // button's card.
        hoveredObject?.SendMessage(nameof(UIBuildingButton.OnTouchHover), false);
        hoveredObject = UiInput.HoveredObject;
        hoveredObject?.SendMessage(nameof(UIBuildingButton.OnTouchHover), true);
    }
}
