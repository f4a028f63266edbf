/*
 * Turns the object around Z once per rotatingTime, so the default angle of -45 makes a full turn
 * in eight jumps.
 */
namespace Tessaron.Game.UI.Loading;

/// <summary>Turns its object in jumps, on real time.</summary>
public sealed class UILoadingSpinner : CachedComponent
{
    public float rotatingTime = 0.05f;
    public float rotatingAngle = -45;

    private float nextRotateTime;

    protected override void OnStart() => nextRotateTime = Time.Real + rotatingTime;

    protected override void OnFrame()
    {
        if (Time.Real <= nextRotateTime)
            return;

        Transform.Rotate(Vector3.UnitZ * rotatingAngle);
        // Counted from now, so a long frame costs one jump, not several.
        nextRotateTime = Time.Real + rotatingTime;
    }
}
