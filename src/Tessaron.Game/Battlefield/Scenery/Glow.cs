/*
 * A timer runs back and forth between zero and the interval, and its share of the interval sets
 * the intensity.
 */
namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Lets a material's intensity rise and fall evenly.</summary>
public sealed class Glow : MaterialAnimator
{
    public Vector2 IntensityRange;

    /// <summary>Seconds from dimmest to brightest.</summary>
    public float Interval;

    private float curTimer;
    private int tumbler = 1;

    protected override void OnFrame()
    {
        float share;
        // An overshoot is pinned to the end: with an interval of 2, a timer at 2.1 gives a share
        // of 1 and turns back.
        if (curTimer >= Interval)
            (tumbler, share) = (-1, 1);
        else if (curTimer <= 0)
            (tumbler, share) = (1, 0);
        else
            share = curTimer / Interval;

        curTimer += Time.Delta * tumbler;
        Intensity = float.Lerp(IntensityRange.X, IntensityRange.Y, share);
    }
}
