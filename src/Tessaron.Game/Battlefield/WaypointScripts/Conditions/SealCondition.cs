namespace Tessaron.Game.Battlefield.WaypointScripts.Conditions;

/// <summary>Holds while a sealing is sealed, or while it is open.</summary>
[Serializable]
public sealed class SealCondition() : Condition(ConditionType.SealCondition)
{
    public bool isSealed = true;
    public short sealIndex;

    [NonSerialized]
    public Sealing? seal;

    public override bool CheckCondition(Mob mob) => (seal?.State ?? false) == isSealed;
}
