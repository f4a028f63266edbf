namespace Tessaron.Game.Battlefield.WaypointScripts.Events;

/// <summary>A stored thing that happens to a mob at a waypoint.</summary>
[Serializable]
public abstract class TDEvent(TDEventType eventType)
{
    public TDEventType eventType = eventType;

    public abstract void PerformAction(Mob mob);

    /// <summary>A boss costs every life, any other mob one.</summary>
    protected static void TakeLives(Mob mob)
    {
        if (GlobalManager.currentLevelController is { } level)
            level.Health = mob.IsBoss ? 0 : level.Health - 1;
    }

    protected static void AnnounceHurt() => GameEventManager.Notify(new PlayerEvent(PlayerEvent.ActionTypes.Hurt));
}
