using Tessaron.Game.Battlefield.Level;

namespace Tessaron.Game.Battlefield.Input;

// The start view at any window shape. The fit fills the window with the level's area, which is wider than a narrow
// window sees and deeper than a wide one does; so the fitted view slides along the way it has room to, and, should the
// ways, goals and sites still not all stand clear of the screen's edges and bars, the camera looks down a little more
// or less steeply, as little as does it, and is fitted again. Where no tilt serves, a sculpted ground, which goes on
// past the level's edges, lends a strip of itself all round, no wider than needed, and a window so wide that even
// then something stays under a bar a wider strip at the sides; the view and the drags then keep inside that.
public sealed partial class TouchController
{
    private const int SlideSteps = 32;
    private const float MinimumSlide = 0.01f;
    private const float TiltStep = 2;
    private const float GrowthStep = 0.25f;

    /// <summary>The least and the most that the start fit may tilt the camera below the horizon, in degrees.</summary>
    public float shallowestTilt = 40,
        steepestTilt = 64;

    /// <summary>How far the ground goes on past the level's edges, and may be shown when the level's own area is too narrow or too shallow for the window.</summary>
    public float groundMargin;

    /// <summary>
    /// How far the ground goes on past the level's left and right edges, at least as far as past the others; a wide
    /// window that hides a landmark under a bar even so may show that much there, and so take in the level's depth.
    /// </summary>
    public float sideMargin;

    /// <summary>
    /// How wide, for its height, a window must be before its view may take in that wider strip. A narrower one keeps
    /// to the ground margin, which shows it the level's depth; at most a spawn's banners come near a bar there.
    /// </summary>
    public float sideMarginAspect = 2;

    /// <summary>How far from the screen's edges and bars a landmark must stay, in shares of the screen's height.</summary>
    public float landmarkClearance = 0.03f;

    private readonly List<Vector3> landmarks = [];

    /// <summary>The spawns' gates up to their banners, which must stand clear of the bars but not of the screen's edges.</summary>
    private readonly List<Vector3> gateTops = [];
    private float? sceneTilt;

    /// <summary>
    /// Fits the camera at the scene's tilt, and at others nearer and nearer to the extremes, until the landmarks stand
    /// clear; failing that, over a little more of the ground past the level's edges, step by step. Should the fit where
    /// they came nearest still hide one under a bar or past the screen's edge, it goes on over more of the ground at the
    /// sides alone, until nothing is hidden: a wide window thus sees the level's depth. Else it takes that nearest fit.
    /// </summary>
    private void FitAndFrame(Location location)
    {
        CollectLandmarks(location);
        sceneTilt ??= Transform.Angles.X;
        var level = cameraViewArea;
        var best = (Tilt: sceneTilt.Value, Area: level, Clearance: float.MinValue);
        if (FitGrown(level, 0, groundMargin, ref best))
            return;
        cameraViewArea = best.Area;
        FitAt(best.Tilt, float.MinValue);
        var pastGroundMargin = (int)(groundMargin / GrowthStep) + 1;
        if (
            Screen.Aspect >= sideMarginAspect
            && HidesLandmark()
            && FitGrown(level, pastGroundMargin, Math.Max(sideMargin, groundMargin), ref best)
        )
            return;
        cameraViewArea = best.Area;
        FitAt(best.Tilt, float.MinValue);
    }

    /// <summary>
    /// Tries the tilts over the level's area grown step by step from a first step, up to a margin at the sides and
    /// the ground margin at the near and far edges, and keeps the best fit. Within the ground margin a fit that frames
    /// the landmarks serves, past it one that hides none; gives whether one did.
    /// </summary>
    private bool FitGrown(
        GroundArea level,
        int first,
        float margin,
        ref (float Tilt, GroundArea Area, float Clearance) best
    )
    {
        for (var step = first; step * GrowthStep <= margin; step++)
        {
            var across = step * GrowthStep;
            var grown = new Vector2(across, Math.Min(across, groundMargin));
            cameraViewArea = new GroundArea(level.Min - grown, level.Max + grown);
            for (var offset = 0f; offset <= steepestTilt - shallowestTilt; offset += TiltStep)
            {
                foreach (var tilt in (ReadOnlySpan<float>)[sceneTilt!.Value + offset, sceneTilt.Value - offset])
                {
                    if (tilt < shallowestTilt || tilt > steepestTilt)
                        continue;
                    // Past the ground margin a fit is taken as soon as it hides nothing, so it must be the best slide.
                    var clearance = FitAt(tilt, across > groundMargin ? float.MinValue : best.Clearance);
                    if (clearance >= landmarkClearance || across > groundMargin && !HidesLandmark())
                        return true;
                    if (clearance > best.Clearance)
                        best = (tilt, cameraViewArea, clearance);
                }
            }
        }
        return false;
    }

    /// <summary>
    /// Fits the camera at a tilt, and slides it to where the landmarks stand farthest from the edges and bars; gives
    /// how far that is. Where no slide does better than a clearance to beat, it may give less than the best and leave
    /// the camera anywhere, as such a fit is not taken.
    /// </summary>
    private float FitAt(float tilt, float toBeat)
    {
        Transform.Angles = Transform.Angles with { X = tilt };
        if (PutCameraInArea(cameraViewArea, 0) >= 0)
            return float.MinValue;
        if (landmarks.Count == 0 && gateTops.Count == 0)
            return float.MaxValue;

        var fitted = Transform.Position;
        ProjectCorners(fitted.Y, CameraPlace);
        var view = GroundArea.Around(viewportAreaPoints);
        var room = new GroundArea(cameraViewArea.Min - view.Min, cameraViewArea.Max - view.Max);

        // The centred fit stays when it frames them, as the level check expects, and else unless a slide does better.
        var (best, bestClearance) = (fitted, LeastClearance(float.MinValue));
        if (bestClearance >= landmarkClearance)
            return bestClearance;
        for (var i = 0; i <= SlideSteps; i++)
        {
            var shift = Vector2.Lerp(room.Min, room.Max, (float)i / SlideSteps);
            Transform.Position = fitted + new Vector3(Free(shift.X, room.Size.X), 0, Free(shift.Y, room.Size.Y));
            var clearance = LeastClearance(Math.Max(bestClearance, toBeat));
            if (clearance > bestClearance)
                (best, bestClearance) = (Transform.Position, clearance);
        }
        Transform.Position = best;
        return bestClearance;

        // The fit touches the area's edges on one axis, where there is no room but rounding's.
        static float Free(float shift, float room) => room > MinimumSlide ? shift : 0;
    }
}
