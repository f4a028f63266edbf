namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>The frost nova passes the mob over.</summary>
public sealed class Unfreezable : MobAbility
{
    public override MobAbilityTypes Type => MobAbilityTypes.Unfreezable;
}
