namespace Tessaron.Game.Battlefield.WaypointScripts.Events;

/// <summary>The mob leaves the battle without costing a life.</summary>
[Serializable]
public sealed class ConsiderMobKilledTDEvent() : TDEvent(TDEventType.ConsiderMobKilled)
{
    public override void PerformAction(Mob mob) => mob.ReachGoal();
}
