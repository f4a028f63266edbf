/*
 * Sizes the aiming disc by the nova's own radius and accepts paths and ground alike.
 */
namespace Tessaron.Game.Combat.Skills;

/// <summary>Aims a <see cref="FrostNova"/>.</summary>
public sealed class FrostNovaSkill() : DamageSkill(SkillTypes.FrostNova, Anywhere)
{
    protected override float Radius => GetAttributes<FrostNovaAttributes>().radius;
}
