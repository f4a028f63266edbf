/*
 * Runs the aiming of a skill from press to release. A press activates the skill, which spawns the
 * disc, and casts a ray at once; moves repeat the ray and update the target and IsAvailable. A
 * release then leads to Perform or Discard, and both end in OnActive(false), which hides the disc
 * through Reset. Subclasses supply the radius and the accepted collider tags, and may replace the
 * object that carries out the cast.
 */
namespace Tessaron.Game.Combat.Skills;

/// <summary>A skill aimed at a point of the field, with a disc that is green where it may land and red elsewhere.</summary>
public abstract class DamageSkill(SkillTypes type, string[] colliderTagList) : Skill(type)
{
    /// <summary>The tags of every path, and of the ground.</summary>
    protected static readonly string[] Anywhere =
    [
        TrackPair.TRACK_PAIR_TAG,
        TrackPair.WATER_TRACK_PAIR_TAG,
        TrackPair.NON_INTERACTIVE_STRING + TrackPair.TRACK_PAIR_TAG,
        TrackPair.NON_INTERACTIVE_STRING + TrackPair.WATER_TRACK_PAIR_TAG,
        Location.GROUND_TAG,
    ];

    /// <summary>
    /// Reset leaves this value alone, which lets Perform report it after base.Perform has ended the
    /// aiming.
    /// </summary>
    protected Vector3 targetPosition;

    private const float TargetHeight = 0.02f;

    private SkillRange? skillRange;

    /// <summary>Whether the skill may land where it was last aimed.</summary>
    public bool IsAvailable { get; private set; }

    protected abstract float Radius { get; }

    public override void OnActive(bool isSkillActive)
    {
        base.OnActive(isSkillActive);
        // A disc that is already up is hidden here, not replaced, so no disc is left on the field
        // without a reference to it.
        if (!isSkillActive || skillRange is not null)
        {
            Reset();
            return;
        }

        skillRange = PoolManager.Spawn(GameHelperTypes.SkillRange) as SkillRange;
        skillRange?.Radius = Radius;
    }

    public override void Reset()
    {
        if (skillRange is null)
            return;

        skillRange.Hide();
        skillRange = null;
        IsAvailable = false;
    }

    public override void OnPress(bool isDown)
    {
        if (isDown)
        {
            OnActive(true);
            OnMove(TouchController.LastPosition);
        }
        else if (IsAvailable)
        {
            Perform();
        }
        else
        {
            Discard();
        }
    }

    public override void OnMove(Vector2 aCurrentPosition)
    {
        var hit = TouchController.RaycastScene(aCurrentPosition, Layers.MaskOf("Field"));
        // A ray that hits nothing keeps the last target and its availability.
        if (hit.Collider is null)
            return;

        // IsAvailable must be set before SetTargetPosition, which colours the disc from it.
        IsAvailable = IsAvailableOn(hit.Collider);
        // The hit's own height is dropped: a hit at (3, 0.7, 5) gives the target (3, 0.02, 5).
        SetTargetPosition(hit.Point with { Y = TargetHeight });
    }

    public bool IsAvailableOn(BoxCollider? aCollider) =>
        aCollider is not null && colliderTagList.Contains(aCollider.Owner.Tag);

    public virtual void SetTargetPosition(Vector3 aWorldPosition)
    {
        targetPosition = aWorldPosition;
        skillRange?.Transform.Position = aWorldPosition;
        skillRange?.MarkerColor = DiscHelper.ColorFor(IsAvailable);
    }

    public override void Perform()
    {
        if (TakeSceneObject() is { } cast)
        {
            // The position comes before activation, because FlameStrike and FrostNova read it in
            // their IsActive setters to place or throw their effects.
            cast.Transform.Position = targetPosition;
            cast.IsActive = true;
        }
        // Ending the aim comes after the cast object has been taken, since Reset in MineSkill
        // despawns a mine that is still carried.
        base.Perform();
        ZRKAnalytics.UseAbility(Type, targetPosition);
    }

    /// <summary>The object that carries out the cast on the field.</summary>
    protected virtual BaseSkill? TakeSceneObject() => PoolManager.Spawn(Type);
}
