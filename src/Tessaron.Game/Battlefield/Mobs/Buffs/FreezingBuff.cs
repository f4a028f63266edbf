/*
 * Freezes the mob in `Apply` and releases it in `Free`, which the countdown in `DurationBuff`
 * reaches through `Detach`.
 */
namespace Tessaron.Game.Battlefield.Mobs.Buffs;

/// <summary>Holds a mob still for a while.</summary>
public sealed class FreezingBuff(float seconds) : DurationBuff(seconds)
{
    private const float EffectOverlap = 0.1f;

    private Effect? effect;

    public override BuffTypes Type => BuffTypes.Freezing;

    public override void Apply()
    {
        mob.Freeze();
        if (effect is not null || PoolManager.Spawn(EffectTypes.Freezing) is not { } frost)
            return;
        frost.Loop = true;
        // Frost for a 3-second freeze lives 3.1 seconds, so it does not run out before `Free`
        // stops it.
        frost.StartLifetime = duration + EffectOverlap;
        frost.Attach(mob.Transform);
        effect = frost;
    }

    public override void Free()
    {
        mob.Unfreeze();
        FollowingEffects.Stop(ref effect);
    }
}
