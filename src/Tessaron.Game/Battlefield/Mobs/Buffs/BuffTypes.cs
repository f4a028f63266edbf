namespace Tessaron.Game.Battlefield.Mobs.Buffs;

/// <summary>The kinds of buff; a mob carries at most one of each.</summary>
public enum BuffTypes
{
    Slow,
    Regeneration,
    Burning,
    ArmorAura,
    Freezing,
    SpeedAura,
    Invulnerable,
    Freezer,
    Inhibitor,
}
