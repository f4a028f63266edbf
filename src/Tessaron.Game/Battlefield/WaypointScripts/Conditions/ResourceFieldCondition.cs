namespace Tessaron.Game.Battlefield.WaypointScripts.Conditions;

/// <summary>Holds while a resource field is occupied, or while it is free.</summary>
[Serializable]
public sealed class ResourceFieldCondition() : Condition(ConditionType.ResourceFieldCondition)
{
    public bool isOccupied = true;
    public short resourceFieldIndex;

    [NonSerialized]
    public ResourceField? resourceField;

    public override bool CheckCondition(Mob mob) => (resourceField?.State ?? false) == isOccupied;
}
