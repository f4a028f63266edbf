namespace Tessaron.Game.Combat.Upgrades;

/// <summary>The values of a tower definition that an upgrade can change.</summary>
public enum TowerUpgradeAttributeTypes
{
    Range,
    Damage,
    RateOfFire,
    AreaDamagePercent,
    AreaDamageRadius,
    ReduceArmorOnHit,
    SlowValue,
    SlowDuration,
    NumberOfTargets,
    DamagePulseDamage,
    DamagePulseRadius,
    DamagePulseInterval,
    BurningDamage,
    BurningInterval,
    BurningDuration,
}
