namespace Tessaron.Game.Combat.Skills;

/// <summary>The skills that the player can cast.</summary>
public enum SkillTypes
{
    FlameStrike,
    Mine,
    SwapPosition,
    FrostNova,
}
