namespace Tessaron.Game.Battlefield.WaypointScripts.Events;

/// <summary>The mob got through: it costs lives and leaves the battle.</summary>
[Serializable]
public sealed class MobReachedGoalTDEvent() : TDEvent(TDEventType.MobReachedGoal)
{
    public override void PerformAction(Mob mob)
    {
        if (!mob.isMarkedToDeath)
            TakeLives(mob);
        mob.ReachGoal();
        AnnounceHurt();
    }
}
