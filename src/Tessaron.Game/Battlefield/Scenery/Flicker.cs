/*
 * A routine picks a new target intensity and duration, sleeps for that duration and starts over,
 * while the frame step blends between the two values through the shared timing fields. Enabling
 * starts the routine and disabling ends it.
 */
using System.Collections;

namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Lets a material's intensity wander from one random value to the next, like a flame's.</summary>
public sealed class Flicker : MaterialAnimator
{
    public Vector2 IntensityRange;
    public Vector2 FlickeringTimeRange;

    private float startIntensity;
    private float destinationIntensity;
    private float timeToNextFlick;
    private float curFlickTime;

    protected override void OnEnable() => StartRoutine(ChangeIntensity());

    protected override void OnDisable() => StopRoutines();

    protected override void OnFrame()
    {
        // Holding 1 once the time is up also covers a duration of zero, which would otherwise be
        // divided by.
        var share = curFlickTime < timeToNextFlick ? curFlickTime / timeToNextFlick : 1;
        curFlickTime += Time.Delta;
        Intensity = float.Lerp(startIntensity, destinationIntensity, share);
    }

    private IEnumerator ChangeIntensity()
    {
        while (true)
        {
            startIntensity = Intensity;
            destinationIntensity = Dice.Cosmetics.Within(IntensityRange);
            curFlickTime = 0;
            timeToNextFlick = Dice.Cosmetics.Within(FlickeringTimeRange);
            yield return Wait.Seconds(timeToNextFlick);
        }
    }
}
