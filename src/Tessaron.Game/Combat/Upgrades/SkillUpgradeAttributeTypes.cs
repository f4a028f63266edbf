namespace Tessaron.Game.Combat.Upgrades;

/// <summary>The values of a skill definition that an upgrade can change.</summary>
public enum SkillUpgradeAttributeTypes
{
    Cooldown,
    Radius,
    Damage,
    AdditionalDamagePerSecond,
    AdditionalDamageDuration,
    TowerLevel,
    Duration,
    DetonateRadius,
}
