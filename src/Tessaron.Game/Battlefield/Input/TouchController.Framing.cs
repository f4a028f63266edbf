using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.WaypointScripts.Events;

namespace Tessaron.Game.Battlefield.Input;

// The start view at any window shape. The fit fills the window with the level's area, which is wider than a narrow
// window sees and deeper than a wide one does; so the fitted view slides along the way it has room to, and, should the
// goals, spawns and sites still not all stand clear of the screen's edges and bars, the camera looks down a little more
// or less steeply, as little as does it, and is fitted again.
public sealed partial class TouchController
{
    private const int SlideSteps = 32;
    private const float MinimumSlide = 0.01f;
    private const float TiltStep = 2;

    /// <summary>How close to the area's edges a spawn counts, as its way comes into view there.</summary>
    private const float EntranceDepth = 2.5f;

    /// <summary>The least and the most that the start fit may tilt the camera below the horizon, in degrees.</summary>
    public float shallowestTilt = 40,
        steepestTilt = 80;

    /// <summary>How far from the screen's edges and bars a landmark must stay, in shares of the screen's height.</summary>
    public float landmarkClearance = 0.02f;

    private readonly List<Vector3> landmarks = [];
    private float? sceneTilt;

    /// <summary>Fits the camera at the scene's tilt, and at others nearer and nearer to the extremes, until the landmarks stand clear; else takes the tilt where they came nearest.</summary>
    private void FitAndFrame(Location location)
    {
        CollectLandmarks(location);
        sceneTilt ??= Transform.Angles.X;
        var (bestTilt, bestClearance) = (sceneTilt.Value, float.MinValue);
        for (var offset = 0f; offset <= steepestTilt - shallowestTilt; offset += TiltStep)
        {
            foreach (var tilt in (ReadOnlySpan<float>)[sceneTilt.Value + offset, sceneTilt.Value - offset])
            {
                if (tilt < shallowestTilt || tilt > steepestTilt)
                    continue;
                var clearance = FitAt(tilt);
                if (clearance >= landmarkClearance)
                    return;
                if (clearance > bestClearance)
                    (bestTilt, bestClearance) = (tilt, clearance);
            }
        }
        FitAt(bestTilt);
    }

    /// <summary>Fits the camera at a tilt, and slides it to where the landmarks stand farthest from the edges and bars; gives how far that is.</summary>
    private float FitAt(float tilt)
    {
        Transform.Angles = Transform.Angles with { X = tilt };
        if (PutCameraInArea(cameraViewArea, 0) >= 0 || landmarks.Count == 0)
            return float.MaxValue;

        var fitted = Transform.Position;
        ProjectCorners(fitted.Y, CameraPlace);
        var view = GroundArea.Around(viewportAreaPoints);
        var room = new GroundArea(cameraViewArea.Min - view.Min, cameraViewArea.Max - view.Max);
        var (best, bestClearance) = (fitted, float.MinValue);
        for (var i = 0; i <= SlideSteps; i++)
        {
            var shift = Vector2.Lerp(room.Min, room.Max, (float)i / SlideSteps);
            Transform.Position = fitted + new Vector3(Free(shift.X, room.Size.X), 0, Free(shift.Y, room.Size.Y));
            var clearance = LeastClearance();
            if (clearance > bestClearance)
                (best, bestClearance) = (Transform.Position, clearance);
        }
        Transform.Position = best;
        return bestClearance;

        // The fit touches the area's edges on one axis, where there is no room but rounding's.
        static float Free(float shift, float room) => room > MinimumSlide ? shift : 0;
    }

    /// <summary>How near the landmark nearest to an edge or a bar comes to it, in shares of the screen's height.</summary>
    private float LeastClearance()
    {
        var least = float.MaxValue;
        var aspect = Screen.Aspect;
        foreach (var landmark in landmarks)
        {
            var seen = camera.WorldToViewportPoint(landmark);
            var point = new Vector2(seen.X * aspect, seen.Y);
            least = Math.Min(least, Math.Min(Math.Min(point.X, aspect - point.X), Math.Min(point.Y, 1 - point.Y)));
            foreach (var cover in ScreenCover.Battle)
                least = Math.Min(least, cover.Clearance(point, aspect));
        }
        return least;
    }

    private void CollectLandmarks(Location location)
    {
        landmarks.Clear();
        foreach (var waypoint in location.waypointList)
        {
            foreach (var selector in waypoint.eventSelectorList)
            {
                if (selector.tdEvent is MobReachedGoalTDEvent)
                {
                    landmarks.Add(waypoint.position);
                    break;
                }
            }
        }
        foreach (var wave in location.waveList)
        {
            foreach (var spawn in wave.Spawns)
            {
                if (spawn.waypoint is { } entrance)
                    landmarks.Add(Inside(entrance.position, EntranceDepth));
            }
        }
        foreach (var site in location.constructionSiteList)
            landmarks.Add(site.Transform.Position);
        foreach (var sealing in location.sealingList)
            landmarks.Add(sealing.Transform.Position);
        foreach (var field in location.resourceFieldList)
            landmarks.Add(field.Transform.Position);
    }

    /// <summary>A mob that enters at the area's edge comes into view a little way in.</summary>
    private Vector3 Inside(Vector3 point, float depth)
    {
        var inner = Vector2.Clamp(
            new Vector2(point.X, point.Z),
            cameraViewArea.Min + new Vector2(depth),
            cameraViewArea.Max - new Vector2(depth)
        );
        return new Vector3(inner.X, point.Y, inner.Y);
    }
}
