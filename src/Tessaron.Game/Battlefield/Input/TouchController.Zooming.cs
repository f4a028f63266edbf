namespace Tessaron.Game.Battlefield.Input;

// Zooming by pinch, double tap and wheel. The point under the fingers or the pointer stays where it is.
public sealed partial class TouchController
{
    public const float ZOOM_DISTANCE_EPSILON = 0.1f;

    /// <summary>How much of the zoom that the wheel has asked for is done in a second.</summary>
    private const float WheelZoomRate = 14;
    private const float SmallestWheelZoom = 0.01f;

    public float zoomSensitivity = 5;

    /// <summary>How far one notch of the wheel moves the camera.</summary>
    public float wheelZoomStep = 1;

    /// <summary>The fit lowers the closest distance if need be, and replaces the farthest.</summary>
    public float minCameraDistance = 5,
        maxCameraDistance = 10;

    /// <summary>The share of the way to the closest distance at which a double tap stops.</summary>
    public float doubleTapZoomRate = 0.5f;
    public float doubleTapZoomSpeed = 2;

    // What the scene asked for, so that one narrow window does not lower the limit for good.
    private float? givenMinCameraDistance;
    private Vector2 lastZoomScreenPosition;
    private float lastPinchDistance;
    private bool isZooming;
    private float lastTapCameraDistance;
    private float lastZoomCameraDistance;
    private float doubleTapCameraDistance;
    private float pendingWheelZoom;

    public float GetCameraDistance() => GetDistanceToCameraMiddlePointOnLocation(Transform.Position);

    /// <summary>How far a point is from the ground at the screen's centre; 0 when there is no ground there.</summary>
    public float GetDistanceToCameraMiddlePointOnLocation(Vector3 worldPoint) =>
        FieldAt(Screen.Size / 2) is { } middle ? Vector3.Distance(worldPoint, middle) : 0;

    public void CheckForPinch()
    {
        if (currentMode != Mode.World || Touches.All is not [var first, var second])
            return;

        var distance = ((first.Position - second.Position) / Screen.Size).Length();
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
        {
            lastPinchDistance = distance;
            WorldPressEvent(isDown: false);
            ForgetPress();
        }
        else if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
        {
            lastZoomScreenPosition = (first.Position + second.Position) / 2;
            ZoomCamera((lastPinchDistance - distance) * zoomSensitivity);
            lastPinchDistance = distance;
        }
    }

    public void CheckForDoubleTap()
    {
        if (currentMode != Mode.World || Touches.All is not [{ TapCount: 2, Phase: TouchPhase.Began } touch])
            return;

        lastTapCameraDistance = GetCameraDistance();
        lastZoomScreenPosition = touch.Position;
        var halfway = (maxCameraDistance - doubleTapCameraDistance) / 2 - ZOOM_DISTANCE_EPSILON;
        var isZoomedIn = Math.Abs(maxCameraDistance - lastTapCameraDistance) > halfway;
        lastZoomCameraDistance = (isZoomedIn ? maxCameraDistance : doubleTapCameraDistance) - lastTapCameraDistance;
        isZooming = true;
    }

    public void UpdateDoubleTapZoom()
    {
        if (!isZooming)
            return;

        var step = lastZoomCameraDistance * doubleTapZoomSpeed * UIManager.TimeSinceLastLateFrame;
        var overshoot = GetCameraDistance() + step - (lastTapCameraDistance + lastZoomCameraDistance);
        isZooming = step > 0 ? overshoot < 0 : overshoot > 0;
        ZoomCamera(isZooming ? step : overshoot + (step > 0 ? ZOOM_DISTANCE_EPSILON : -ZOOM_DISTANCE_EPSILON));
    }

    /// <summary>Changes the camera's distance within its limits; a negative change zooms in.</summary>
    public void ZoomCamera(float zoomDelta)
    {
        if (lockCamera || Math.Abs(maxCameraDistance - minCameraDistance) < ZOOM_DISTANCE_EPSILON)
            return;
        var distance = GetCameraDistance();
        if (distance == 0 || FieldAt(lastZoomScreenPosition) is not { } anchor)
            return;

        var step =
            zoomDelta < 0
                ? Math.Max(zoomDelta, minCameraDistance - distance)
                : Math.Min(zoomDelta, maxCameraDistance - distance);
        if (step * zoomDelta <= 0)
            return;
        Transform.Position += (Transform.Position - anchor) * (step / distance);
        CorrectCameraPosition();
    }

    private static Vector3? FieldAt(Vector2 screenPoint) =>
        RaycastScene(screenPoint, Layers.MaskOf(Location.FieldLayer)) is { Collider: not null } hit ? hit.Point : null;

    /// <summary>A wheel turns in notches, so its zoom is spread over a few frames.</summary>
    private void UpdateWheelZoom()
    {
        if (Touches.Wheel != 0 && currentMode == Mode.World && Touches.Pointer is { } pointer)
        {
            lastZoomScreenPosition = pointer;
            pendingWheelZoom -= Touches.Wheel * wheelZoomStep;
            isZooming = false;
        }
        if (Math.Abs(pendingWheelZoom) < SmallestWheelZoom)
            return;

        var step = pendingWheelZoom * Math.Min(1, WheelZoomRate * Time.RealDelta);
        pendingWheelZoom -= step;
        ZoomCamera(step);
    }

    private void SetZoomLimits()
    {
        givenMinCameraDistance ??= minCameraDistance;
        maxCameraDistance = GetCameraDistance();
        minCameraDistance = Math.Min(givenMinCameraDistance.Value, maxCameraDistance);
        doubleTapCameraDistance = float.Lerp(maxCameraDistance, minCameraDistance, doubleTapZoomRate);
        isZooming = false;
        pendingWheelZoom = 0;
    }
}
