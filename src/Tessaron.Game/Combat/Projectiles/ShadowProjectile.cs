/*
 * Charges two particle systems in step, each from its own base size taken on waking. SetStage
 * replaces the inherited one entirely, so brightness does not change here, and because it always
 * multiplies the base size, repeated calls do not add up.
 */
namespace Tessaron.Game.Combat.Projectiles;

/// <summary>A missile of two single particles, which swell as it charges.</summary>
public sealed class ShadowProjectile : MagicProjectile
{
    public ParticleSystem? projectileEffect2;

    private float baseStartSize2;

    public override void Reset()
    {
        base.Reset();
        projectileEffect2?.Restart();
    }

    public override void SetStage(float aRechargePercent)
    {
        Resize(projectileEffect, baseStartSize * aRechargePercent);
        Resize(projectileEffect2, baseStartSize2 * aRechargePercent);
    }

    protected override void OnWake()
    {
        base.OnWake();
        baseStartSize2 = projectileEffect2?.StartSize ?? 0;
    }

    private static void Resize(ParticleSystem? system, float size)
    {
        system?.StartSize = size;
        if (system is not { Particles.Length: > 0 })
            return;

        // The particle already in flight is resized directly, and only the first is kept.
        system.Particles[0].Size = size;
        system.KeepFirst(1);
    }
}
