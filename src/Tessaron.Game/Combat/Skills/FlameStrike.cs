/*
 * Plays a strike as a chain of stages, driven by OnStep once the object has been placed and
 * activated. Activation spawns the fireball; when its flight time is over, the impact deals the
 * main damage, shows the splash and starts the burning. The splash brings on the ground fire, and
 * the object leaves the scene when that fire has finished playing. The effect fields double as the
 * state: a stage whose effect is null is skipped.
 */
namespace Tessaron.Game.Combat.Skills;

/// <summary>A falling fireball that hurts every mob around where it lands, and may leave the ground burning.</summary>
public sealed class FlameStrike : BaseSkill
{
    private const float BurnInterval = 1;

    // The ground burns on for this long after the upgrades' duration, so that a tick due at the very end still lands.
    private const float BurnMargin = 0.5f;
    private const float SplashShareBeforeGround = 0.1f;
    private const float GroundLift = 0.05f;

    public float timeToHit = 2;
    public AudioClip? detonateSound;
    public float detonateSoundVolume = 1;

    private Effect? fireball;
    private Effect? flameSplash;
    private Effect? flameGround;
    private float timeSinceActive;
    private float timeSinceLastBurnHit;
    private float timeSinceStartBurnHitting;
    /// <summary>
    /// True from the impact until the burning time is over; StepGround takes its end as the signal
    /// to put out the ground fire.
    /// </summary>
    private bool hasBurnHitting;

    public override SkillTypes Type => SkillTypes.FlameStrike;

    public override bool IsActive
    {
        set
        {
            base.IsActive = value;
            if (!value)
                return;

            // The fireball appears at the object's current position, so the caller must place the
            // object before activating it.
            fireball = PoolManager.SpawnAt(Transform.Position, EffectTypes.Fireball);
            if (fireball is null)
                Log.Error("fireball instance = null");
        }
    }

    public override void Reset()
    {
        base.Reset();
        fireball = flameSplash = flameGround = null;
        // A reused object must start from zero: a leftover timeSinceActive of 2 would make the
        // next fireball land on its first step.
        timeSinceActive = timeSinceLastBurnHit = timeSinceStartBurnHitting = 0;
        hasBurnHitting = false;
    }

    protected override void OnStep()
    {
        if (!IsActive)
            return;

        var attributes = GetAttributes<FlameStrikeAttributes>();
        // The order lets one step pass its result to the next: the splash set at impact is seen by
        // StepSplash, and the burning clock starts, within the same step.
        StepFireball(attributes);
        StepSplash(attributes);
        StepGround();
        StepBurning(attributes);
    }

    private void StepFireball(FlameStrikeAttributes attributes)
    {
        if (fireball is null)
            return;

        // With steps of 0.5 s and a timeToHit of 2, four steps bring the clock to 2 and the fifth
        // makes the impact.
        if (timeSinceActive < timeToHit)
        {
            timeSinceActive += Time.Delta;
            return;
        }

        fireball.Stop();
        // Clearing the field makes the impact happen once, as later steps return at the null
        // check.
        fireball = null;
        flameSplash = PoolManager.SpawnAt(Transform.Position, EffectTypes.FlameSplash);
        flameSplash?.Cover(attributes.radius);
        LiveMobs.Blast(Transform.Position, attributes.SqrRadius, attributes.damage);
        hasBurnHitting = true;
        GameCamera.Shake(10);
        AudioController.PlaySound(detonateSound, detonateSoundVolume);
    }

    private void StepSplash(FlameStrikeAttributes attributes)
    {
        if (flameSplash is null)
            return;

        if (flameGround is null && flameSplash.TimeLeft > flameSplash.Duration * SplashShareBeforeGround)
        {
            flameGround = PoolManager.SpawnAt(Transform.Position, EffectTypes.FlameGround);
            flameGround?.Cover(attributes.radius);
            flameGround?.Transform.Position += flameGround.Transform.Up * GroundLift;
        }
        if (!flameSplash.IsPlaying)
            flameSplash = null;
    }

    private void StepGround()
    {
        if (flameGround is null)
            return;

        // The object stays until the stopped effect no longer plays, so that the flames can die
        // away before it is removed.
        if (!hasBurnHitting)
            flameGround.Stop();
        if (flameGround.IsPlaying)
            return;

        flameGround = null;
        RemoveFromScene();
    }

    private void StepBurning(FlameStrikeAttributes attributes)
    {
        // The &= can end the burning but not restart it; that is left to the impact. A duration of
        // 3 gives a window of 3.5 s, with ticks at about 1, 2 and 3 s. A duration of 0 leaves 0.5
        // s, which is over before a first tick is due.
        hasBurnHitting &= timeSinceStartBurnHitting < attributes.additionalDamageDuration + BurnMargin;
        if (!hasBurnHitting)
            return;

        if (timeSinceLastBurnHit >= BurnInterval)
        {
            LiveMobs.Blast(Transform.Position, attributes.SqrRadius, attributes.additionalDamagePerSecond);
            // The overshoot is dropped, so ticks drift later with the step length: steps of 0.15 s
            // put them at 1.05, 2.1 and 3.15 s.
            timeSinceLastBurnHit = 0;
        }
        timeSinceLastBurnHit += Time.Delta;
        timeSinceStartBurnHitting += Time.Delta;
    }
}
