/*
 * Deals damage each time `burnTime` reaches the interval, until the remaining duration has run
 * out. `Attach` calls `Apply`, which resets the tick timer and starts the flame; `Update` then
 * does the counting and detaches the buff, which ends the flame through `Free`.
 */
namespace Tessaron.Game.Battlefield.Mobs.Buffs;

/// <summary>Hurts a mob at intervals, past armour and immunity.</summary>
public sealed class BurningBuff(float damageValue, float interval, float duration) : Buff
{
    /// <summary>The burn outlasts its duration by this much, so that a tick due at the very end still lands.</summary>
    public const float BURN_DURATION_EPSILON = 0.1f;

    private const float SmallestFlame = 0.5f;
    private const float LargestFlame = 10;

    public float damageValue = damageValue;
    public float interval = interval;

    /// <summary>Seconds left.</summary>
    public float duration = duration;
    private float burnTime;
    private Effect? burningEffect;

    /// <summary>
    /// Without an ability both times are infinite, so no tick falls due and the buff does not end
    /// by itself.
    /// </summary>
    public BurningBuff(DamageOverTime? ability)
        : this(
            ability?.burnDamageValue ?? 0,
            ability?.burnInterval ?? float.PositiveInfinity,
            ability?.burnDuration ?? float.PositiveInfinity
        ) { }

    public override BuffTypes Type => BuffTypes.Burning;

    public override void Apply()
    {
        burnTime = 0;
        burningEffect = FollowingEffects.Start(EffectTypes.Burning, mob.Body);
        burningEffect?.StartSize = Math.Clamp(mob.healthBarOffset.Y, SmallestFlame, LargestFlame);
    }

    public override void Free() => FollowingEffects.Stop(ref burningEffect);

    public override void Update()
    {
        // With a duration of 3 and an interval of 1, the third tick falls due when about 0 seconds
        // are left, which is still above -0.1.
        if (duration <= -BURN_DURATION_EPSILON)
        {
            Detach(mob);
            return;
        }

        if (burnTime >= interval)
        {
            burnTime = 0;
            mob.ReceiveDamage(damageValue);
        }
        burnTime += Time.Delta;
        duration -= Time.Delta;
    }
}
