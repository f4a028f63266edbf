namespace Tessaron.Game.Combat.Markers;

/// <summary>The turning, pulsing disc under each tower or site that the swap skill could pick.</summary>
public sealed class SwapTarget : DiscHelper
{
    public float tweenRotateDuration = 0.5f;
    public float tweenScaleDuration = 0.5f;
    public Vector3 tweenRotation;
    public Vector3 tweenScale = Vector3.One;
    public Ease easeRotateType = Ease.Linear;
    public Ease easeScaleType = Ease.Linear;

    public override GameHelperTypes Type => GameHelperTypes.SwapTarget;

    protected override void OnStart()
    {
        Tween.RotateBy(geometry, tweenRotation, tweenRotateDuration, easeRotateType).Looping(TweenLoop.Incremental);
        Tween.ScaleTo(geometry, tweenScale, tweenScaleDuration, easeScaleType).Looping(TweenLoop.Yoyo);
    }
}
