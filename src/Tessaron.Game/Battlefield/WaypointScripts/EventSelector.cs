namespace Tessaron.Game.Battlefield.WaypointScripts;

/// <summary>One line of a waypoint's script: an event, for the mobs that meet its conditions.</summary>
[Serializable]
public sealed class EventSelector
{
    public TDEvent? tdEvent;
    public List<Condition> conditionList = [];

    public bool CheckConditions(Mob mob) => Condition.AllHold(conditionList, mob);
}
