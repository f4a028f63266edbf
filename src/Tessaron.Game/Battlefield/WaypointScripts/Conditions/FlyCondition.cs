namespace Tessaron.Game.Battlefield.WaypointScripts.Conditions;

/// <summary>Holds for mobs that fly, or for those that do not.</summary>
[Serializable]
public sealed class FlyCondition() : Condition(ConditionType.FlyCondition)
{
    public bool isFlying = true;

    public override bool CheckCondition(Mob mob) => mob.IsFlying == isFlying;
}
