namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>Only towers that reach the air can hit the mob, and waypoints may send it its own way.</summary>
public sealed class Flying : MobAbility
{
    public override MobAbilityTypes Type => MobAbilityTypes.Flying;
}
