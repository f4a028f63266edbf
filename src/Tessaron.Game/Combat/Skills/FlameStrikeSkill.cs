/*
 * Sizes the aiming disc by the strike's own radius and accepts paths and ground alike.
 */
namespace Tessaron.Game.Combat.Skills;

/// <summary>Aims a <see cref="FlameStrike"/>.</summary>
public sealed class FlameStrikeSkill() : DamageSkill(SkillTypes.FlameStrike, Anywhere)
{
    protected override float Radius => GetAttributes<FlameStrikeAttributes>().radius;
}
