/*
 * Keeps one pooled missile in hand between volleys. OnSpawn takes the first and holds it at stage
 * 1, Shoot launches it and takes another at once, and Attack puts the last one taken at the fire
 * point at stage 0, from where CheckRecharge grows it.
 */
namespace Tessaron.Game.Combat.Towers;

/// <summary>A tower that holds its next missile at the fire point, where it grows as the tower recharges.</summary>
public sealed class MageTower : BaseTower
{
    private MagicProjectile? projectile;

    public override void OnSpawn()
    {
        base.OnSpawn();
        TakeProjectile();
        Hold(stage: 1);
    }

    public override void OnDespawn()
    {
        PoolManager.Despawn(projectile);
        projectile = null;
        base.OnDespawn();
    }

    protected override void CheckRecharge()
    {
        base.CheckRecharge();
        // Capped so that a long step does not overshoot: at rateOfFire 2 and ShootingRate 1 the
        // cap is 0.5 seconds, and 0.5 * 2 gives stage 1.
        currentRechargeTime = Math.Min(currentRechargeTime, totalRechargeTime);
        projectile?.SetStage(currentRechargeTime * Attributes!.rateOfFire);
    }

    protected override void Attack()
    {
        base.Attack();
        Hold(stage: 0);
    }

    protected override void Shoot(Mob target)
    {
        if (projectile is null)
            return;

        projectile.Transform.SetParent(null);
        projectile.SetStage(1);
        projectile.Init(target, Attributes!, (firePoint ?? Transform).Position);
        TakeProjectile();
    }

    private void TakeProjectile()
    {
        var taken = PoolManager.Spawn(projectileType);
        projectile = taken as MagicProjectile;
        // A pooled object of another kind goes back, and the tower holds nothing.
        if (projectile is null)
            PoolManager.Despawn(taken);
    }

    private void Hold(float stage)
    {
        if (projectile is null)
            return;

        projectile.SetStage(stage);
        projectile.Transform.SetParent(firePoint ?? Transform, keepWorldPose: false);
        projectile.Transform.LocalPosition = Vector3.Zero;
    }
}
