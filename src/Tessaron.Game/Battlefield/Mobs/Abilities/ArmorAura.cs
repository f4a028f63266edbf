namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>The mobs around gain armour.</summary>
public sealed class ArmorAura : AuraAbility
{
    public override MobAbilityTypes Type => MobAbilityTypes.ArmorAura;
}
