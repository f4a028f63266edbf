namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>Waypoints may send the mob through water.</summary>
public sealed class Swimming : MobAbility
{
    public override MobAbilityTypes Type => MobAbilityTypes.Swimming;
}
