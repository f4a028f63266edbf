using static Tessaron.Game.Battlefield.Input.GroundArea;

namespace Tessaron.Game.Battlefield.Input;

// Fitting the camera to the level, dragging it, and keeping its view inside.
public sealed partial class TouchController
{
    /// <summary>The fitted view touches the area's edges, and must not count as outside it.</summary>
    private const float AreaSlack = 1.002f;

    private static readonly Vector2[] ViewportCorners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    /// <summary>No fit, no pan and no zoom.</summary>
    public bool lockCamera;

    /// <summary>The share of the screen that a press must cross to become a drag.</summary>
    public float beginSwipeDistance = 0.05f;
    public float swipeSensitivity = 5;

    private readonly Vector2[] viewportAreaPoints = new Vector2[ViewportCorners.Length];
    private GroundArea cameraViewArea;
    private Vector2 fittedScreenSize;
    private bool moving;

    /// <summary>Where the camera stands when it shows the whole level; things that fall from the sky start at its height.</summary>
    public static Vector3 CameraStartPosition { get; private set; }

    public Camera camera =>
        field ??= GetComponent<Camera>() ?? throw new InvalidOperationException($"{this} needs a camera.");

    /// <summary>Pans as a drag from the last tracked point would, however short it is and wherever it began.</summary>
    public static void MoveCamera(Vector2 position)
    {
        if (Instance is not { } controller)
            return;
        controller.moving = true;
        controller.CameraMoveEvent(position);
    }

    public void CameraMoveEvent(Vector2 position)
    {
        if (lockCamera)
            return;
        moving |=
            onPressMode == Mode.World
            && ((LastTouchDownPosition - position) / Screen.Size).Length() > beginSwipeDistance;
        if (!moving)
            return;

        var drag =
            (LastPosition - position) / Screen.Size * (swipeSensitivity * Transform.Position.Y / minCameraDistance);
        Shift(drag);

        // Only the part of the drag that crossed an edge is taken back, so the view slides along it.
        var crossed = IsCameraInArea(cameraViewArea, 0);
        Shift(
            new Vector2(
                (crossed & (Sides.Left | Sides.Right)) != 0 ? -drag.X : 0,
                (crossed & (Sides.Near | Sides.Far)) != 0 ? -drag.Y : 0
            )
        );
    }

    /// <summary>Runs at the start, and again whenever the window changes its size.</summary>
    public void CalculateStartPosition()
    {
        fittedScreenSize = Screen.Size;
        if (GlobalManager.currentLocation is { } location)
        {
            cameraViewArea = OfLevel(location.width, location.height);
            if (!lockCamera)
                FitAndFrame(location);
        }
        CameraStartPosition = Transform.Position;
        SetZoomLimits();
    }

    /// <summary>The sides of an area past which the view reaches; none when all of it is inside.</summary>
    public Sides IsCameraInArea(GroundArea area, float areaY)
    {
        if (ProjectCorners(Transform.Position.Y - areaY, CameraPlace) is >= 0 and var levelCorner)
            return (Sides)(1 << levelCorner);
        return new GroundArea(area.Min * AreaSlack, area.Max * AreaSlack).CrossedBy(Around(viewportAreaPoints));
    }

    /// <summary>Lifts the camera as high as keeps its view inside an area. Gives -1, or a corner that never meets the ground.</summary>
    public int PutCameraInArea(GroundArea area, float areaY)
    {
        if (ProjectCorners(height: 1, Vector2.Zero) is >= 0 and var levelCorner)
            return levelCorner;

        var unitView = Around(viewportAreaPoints);
        var fits = area.Size / unitView.Size;
        var height = Math.Min(fits.X, fits.Y);
        var place = area.Center - unitView.Center * height;
        Transform.Position = new Vector3(place.X, areaY + height, place.Y);
        return -1;
    }

    public void CorrectCameraPosition()
    {
        var crossed = IsCameraInArea(cameraViewArea, 0);
        var view = Around(viewportAreaPoints);
        var (toMin, toMax) = (cameraViewArea.Min - view.Min, cameraViewArea.Max - view.Max);
        Shift(
            new Vector2(
                Past(Sides.Left, toMin.X) + Past(Sides.Right, toMax.X),
                Past(Sides.Near, toMin.Y) + Past(Sides.Far, toMax.Y)
            )
        );

        float Past(Sides side, float correction) => (crossed & side) != 0 ? correction : 0;
    }

    private Vector2 CameraPlace => new(Transform.Position.X, Transform.Position.Z);

    private void Shift(Vector2 alongGround) => Transform.Position += new Vector3(alongGround.X, 0, alongGround.Y);

    /// <summary>Finds where the screen's corners meet the ground, seen from a height above a place. Gives -1, or a corner that does not.</summary>
    private int ProjectCorners(float height, Vector2 place)
    {
        for (var i = 0; i < ViewportCorners.Length; i++)
        {
            var direction = camera.ViewportPointToRay(ViewportCorners[i]).Direction;
            if (direction.Y == 0)
                return i;
            viewportAreaPoints[i] = place - new Vector2(direction.X, direction.Z) * (height / direction.Y);
        }
        return -1;
    }
}
