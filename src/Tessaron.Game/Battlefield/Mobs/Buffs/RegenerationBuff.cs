/*
 * Adds `regeneratedLife` to the mob's health whenever the timer has passed the interval, and
 * starts a short effect each time.
 */
namespace Tessaron.Game.Battlefield.Mobs.Buffs;

/// <summary>Heals its mob at intervals.</summary>
public sealed class RegenerationBuff(float regeneratedLife, float interval) : Buff
{
    private const float FullHealthTolerance = 0.001f;

    public float regeneratedLife = regeneratedLife;
    public float interval = interval;
    private float timeSinceLastRegeneration;

    /// <summary>
    /// Without an ability the interval is infinite, so the timer never passes it.
    /// </summary>
    public RegenerationBuff(Regeneration? ability)
        : this(ability?.regeneratedLife ?? 0, ability?.interval ?? float.PositiveInfinity) { }

    public override BuffTypes Type => BuffTypes.Regeneration;

    public override void Apply() { }

    public override void Free() { }

    public override void Update()
    {
        // At full health the method returns before the timer is reset, so a mob hurt after a long
        // rest is healed in its next step and then waits a whole interval again.
        if (timeSinceLastRegeneration > interval)
        {
            // The healing stays due until the mob is hurt.
            if (Math.Abs(mob.Health - mob.Attributes.lifePoints) < FullHealthTolerance)
                return;
            mob.Health += regeneratedLife;
            FollowingEffects.Start(EffectTypes.Regeneration, mob.Transform);
            timeSinceLastRegeneration = 0;
        }
        timeSinceLastRegeneration += Time.Delta;
    }
}
