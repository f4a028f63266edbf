namespace Tessaron.Game.Battlefield.WaypointScripts.Conditions;

/// <summary>Holds for one kind of mob, or for all others.</summary>
[Serializable]
public sealed class MobTypeCondition() : Condition(ConditionType.MobTypeCondition)
{
    public MobTypes mobType;
    public bool isNotEqual;

    public override bool CheckCondition(Mob mob) => (mob.type == mobType) != isNotEqual;
}
