namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>The mobs around walk faster.</summary>
public sealed class SpeedAura : AuraAbility
{
    public override MobAbilityTypes Type => MobAbilityTypes.SpeedAura;
}
