namespace Tessaron.Game.Battlefield.WaypointScripts.Conditions;

/// <summary>Holds at every so many arrivals at the waypoint, counted from 1.</summary>
[Serializable]
public sealed class VisitCounterDevisorCondition() : Condition(ConditionType.VisitCounterDevisorCondition)
{
    public int devisor = 2;
    public int remainder;

    public override bool CheckCondition(Mob mob) =>
        mob.CurrentWaypoint is { } waypoint && Remainder(waypoint.visitCounter, devisor) == remainder;
}
