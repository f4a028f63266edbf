/*
 * Draws a tower's range as a disc whose radius, place and material are set together by the
 * three-argument Init. The Init that takes an action first applies the action's position and
 * closing event, then moves the disc to the last built tower if the building panel and that
 * tower's attributes are there.
 */
namespace Tessaron.Game.Combat.Markers;

/// <summary>The ring of a tower's range: solid for the range it has, dashed for the one it would get.</summary>
public sealed class TowerRange : DiscHelper
{
    public required Material solidMaterial;
    public required Material dashedMaterial;
    public float tweenDuration = 0.5f;
    public Vector3 tweenRotation;
    public Ease easeType = Ease.Linear;

    public override GameHelperTypes Type => GameHelperTypes.TowerRange;

    public void Init(Vector3 aPosition, float aRadius, bool isDashed)
    {
        Radius = aRadius;
        Transform.LocalPosition = aPosition;
        Renderer.SharedMaterial = isDashed ? dashedMaterial : solidMaterial;
    }

    public override void Init(ShowGameHelperAction? aShowGameHelperAction)
    {
        if (aShowGameHelperAction is null)
            return;

        base.Init(aShowGameHelperAction);
        var tower = UIBuildingPanel.LastBuiltTower;
        // If any of these checks fails, the marker stays at the action's position with the scale
        // and material it already has.
        if (UIManager.GetPanel<UIBuildingPanel>() is not null && tower.Exists() && tower.Attributes is { } attributes)
            Init(tower.Transform.Position, attributes.attackRange, isDashed: false);
    }

    protected override void OnStart() =>
        Tween.RotateBy(geometry, tweenRotation, tweenDuration, easeType).Looping(TweenLoop.Incremental);
}
