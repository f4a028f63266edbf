namespace Tessaron.Game.Battlefield.WaypointScripts.Conditions;

/// <summary>Holds for mobs that can swim, or for those that cannot.</summary>
[Serializable]
public sealed class SwimCondition() : Condition(ConditionType.SwimCondition)
{
    public bool isSwimming = true;

    public override bool CheckCondition(Mob mob) => mob.IsSwimming == isSwimming;
}
