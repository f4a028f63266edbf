namespace Tessaron.Game.Combat.Towers;

/// <summary>Slows a tower's fire while an inhibitor lives nearby.</summary>
public sealed class RateOfFireTowerBuff(float aShootingRate, float aRadius, Mob? aBuffSource) : TowerBuff
{
    public float shootingRate = aShootingRate;
    public float radius = aRadius;
    public Mob? buffSource = aBuffSource;

    // The shooting rate stops at zero, so a strong inhibitor can take less than it asks for.
    private float taken;

    public override TowerBuffTypes Type => TowerBuffTypes.RateOfFire;

    public override void Apply()
    {
        taken = Math.Min(shootingRate, tower.ShootingRate);
        tower.ShootingRate -= taken;
    }

    public override void Free()
    {
        tower.ShootingRate += taken;
        taken = 0;
    }

    public override void Update()
    {
        if (
            buffSource is not { IsDead: false, Owner.IsActiveInScene: true }
            || buffSource.GetSqrPlaneDistanceTo(tower.Transform.Position) > radius * radius
        )
            Detach(tower);
    }
}
