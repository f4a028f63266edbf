namespace Tessaron.Game.Combat.Towers.Abilities;

/// <summary>The kinds of ability that a tower definition can carry.</summary>
public enum TowerAbilityTypes
{
    AreaDamage,
    AntiAir,
    Slow,
    Multishot,
    DamagePulse,
    DamageOverTime,
}
