/*
 * Two looping tweens are set up once at the start, one for height and one for rotation, each with
 * its own duration, delay and easing, so the two motions can run out of step.
 */
namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Bobs and rocks its object as if it floated.</summary>
public sealed class IceFloe : CachedComponent
{
    /// <summary>
    /// Negative, so the floe first sinks by 0.05 and then comes back up.
    /// </summary>
    public float tweenDepthValue = -0.05f;
    public float tweenDepthDuration = 1;
    public Ease tweenDepthEaseType = Ease.InOutSine;
    public float tweenDepthDelay;
    public Vector3 tweenRotation;
    public float tweenRotationDuration = 1;
    public TweenLoop tweenRotationLoopType = TweenLoop.Yoyo;
    public Ease tweenRotationEaseType = Ease.InOutSine;
    public float tweenRotationDelay;

    protected override void OnStart()
    {
        Tween
            .MoveBy(Transform, Vector3.UnitY * tweenDepthValue, tweenDepthDuration, tweenDepthEaseType)
            .After(tweenDepthDelay)
            .Looping(TweenLoop.Yoyo);
        Tween
            .RotateBy(Transform, tweenRotation, tweenRotationDuration, tweenRotationEaseType)
            .After(tweenRotationDelay)
            .Looping(tweenRotationLoopType);
    }
}
