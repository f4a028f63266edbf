namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>The kinds of mob ability; a mob has at most one of each.</summary>
public enum MobAbilityTypes
{
    Flying,
    Swimming,
    Regeneration,
    Boss,
    Immunity,
    SpawnAttacker,
    Summon,
    ArmorAura,
    SpeedAura,
    ShieldOnTarget,
    Freezer,
    Inhibitor,
    Unfreezable,
    SpawnObject,
}
