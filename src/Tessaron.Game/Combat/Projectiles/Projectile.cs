/*
 * Flies a shot from its tower to one mob and hands over to Hit when the flight time has run out.
 * Init fixes that time from the distance at firing; each step then aims at the mob's present
 * position, so a moving mob bends the path but never delays the hit. OnStep places the shot first
 * and tests for arrival second. Reset clears the target, and without one a step does nothing.
 */
namespace Tessaron.Game.Combat.Projectiles;

/// <summary>A shot on its way to one mob. It lands after a time fixed at firing, wherever the mob has got to.</summary>
public partial class Projectile : CachedComponent
{
    public ProjectileTypes type;
    public float speed = 0.1f;
    public AudioClip? hitSound;
    public float hitSoundVolume = 1;

    private Mob? target;
    private TowerAttributes? towerAttributes;
    private Vector3 startPosition;
    private Vector3 targetPosition;
    private Vector3 previousPosition;
    private float timeSinceShot;
    /// <summary>
    /// Infinity until Init runs, so a shot that has not been fired never counts as arrived.
    /// </summary>
    private float timeToHit = float.PositiveInfinity;
    private bool targetIsDead;

    // A shot flies from the step after the one that fired it, whether it steps before its tower or after it.
    private long shotStep = -1;

    private bool IsArrow => type is ProjectileTypes.Arrow or ProjectileTypes.FireArrow;

    public virtual void Reset()
    {
        targetIsDead = false;
        target = null;
        towerAttributes = null;
        timeSinceShot = 0;
        timeToHit = float.PositiveInfinity;
    }

    public void Init(Mob aTarget, TowerAttributes aTowerAttributes, Vector3 aPosition)
    {
        target = aTarget;
        towerAttributes = aTowerAttributes;
        Transform.Position = startPosition = previousPosition = aPosition;
        targetPosition = aTarget.Body.Position;
        timeSinceShot = 0;
        shotStep = Time.Step;
        // A distance of 5 at speed 10 takes 0.5. A distance of zero gives 0, and the shot lands on
        // its first flying step.
        timeToHit = Vector3.Distance(aPosition, targetPosition) / speed;
        if (IsArrow)
            Transform.LookAt(targetPosition with { Y = aPosition.Y });
        OnShotEffect();
    }

    /// <summary>Whether the flight is over; if it is not, it goes on by one step.</summary>
    public bool IsTargetReached()
    {
        // Tested before the time is added, so the step that hits has already drawn the shot at its
        // target. With a flight of 0.25 and steps of 0.1, the steps see 0, 0.1, 0.2 and 0.3, and
        // the fourth hits.
        if (timeSinceShot >= timeToHit)
            return true;

        timeSinceShot += Time.Delta;
        return false;
    }

    protected override void OnStep()
    {
        if (target is null || Time.Step == shotStep)
            return;

        CalculateTrajectory(target);
        if (IsTargetReached())
            Hit(target, towerAttributes!);
    }

    private void CalculateTrajectory(Mob mob)
    {
        // The step that first finds the mob dead takes its position one last time; after that the
        // aim stays there, even if the mob object is used again elsewhere.
        if (!targetIsDead)
        {
            targetIsDead = mob.IsDead;
            targetPosition = mob.Body.Position;
        }

        // Capped at 1, which also avoids dividing by a flight time of zero.
        var t = timeSinceShot < timeToHit ? timeSinceShot / timeToHit : 1;
        // The share of the way covered on each axis. At t = 0.5 an arrow has gone 0.5 along the
        // ground but about 0.29 in height, a magic missile 0.25 and 0.125, and other shots 0.5 on
        // every axis.
        var share = type switch
        {
            ProjectileTypes.Arrow or ProjectileTypes.FireArrow => new Vector3(t, 1 - MathF.Cos(t * MathF.PI / 2), t),
            ProjectileTypes.MagicMissile or ProjectileTypes.ShadowMissile => new Vector3(t * t, t * t * t, t * t),
            _ => new Vector3(t),
        };
        var position = startPosition + (targetPosition - startPosition) * share;
        Transform.Position = position;
        // The first flying step has t = 0 and does not move the shot, so there is no direction to
        // turn to yet.
        if (IsArrow && position != previousPosition)
            Transform.Rotation = Rotations.Look(position - previousPosition);
        previousPosition = position;
    }

    private void OnShotEffect()
    {
        if (type is not (ProjectileTypes.CannonBall or ProjectileTypes.ArtilleryBall))
            return;

        var flash = type == ProjectileTypes.CannonBall ? EffectTypes.CannonFire : EffectTypes.ArtilleryFire;
        PoolManager.SpawnAt(startPosition, flash)?.Transform.LookAt(targetPosition);
    }
}
