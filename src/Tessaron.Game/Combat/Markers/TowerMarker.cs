namespace Tessaron.Game.Combat.Markers;

/// <summary>The turning mark on the selected site or tower.</summary>
public sealed class TowerMarker : GameHelper
{
    public float tweenDuration = 0.5f;
    public Vector3 tweenRotation;
    public Ease easeType = Ease.Linear;

    public override GameHelperTypes Type => GameHelperTypes.TowerMarker;

    protected override void OnStart() =>
        Tween.RotateBy(geometry, tweenRotation, tweenDuration, easeType).Looping(TweenLoop.Incremental);
}
