namespace Tessaron.Game.Combat.Projectiles;

/// <summary>A missile of particles whose size and brightness show how far a mage tower has charged it.</summary>
public class MagicProjectile : Projectile
{
    public ParticleSystem? projectileEffect;

    protected float baseStartSize;

    private Color baseStartColor;

    public override void Reset()
    {
        base.Reset();
        projectileEffect?.Restart();
    }

    public virtual void SetStage(float aRechargePercent)
    {
        projectileEffect?.StartSize = baseStartSize * aRechargePercent;
        projectileEffect?.StartColor = baseStartColor.WithAlpha(aRechargePercent);
    }

    protected override void OnWake()
    {
        if (projectileEffect is not null)
            (baseStartSize, baseStartColor) = (projectileEffect.StartSize, projectileEffect.StartColor);
    }
}
