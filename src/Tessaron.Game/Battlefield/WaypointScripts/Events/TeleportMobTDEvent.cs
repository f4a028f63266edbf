/*
 * Teleports by the waypoint reference alone; serialization skips that field, so it must be set
 * after loading, and changing WaypointIndex does not alter it.
 */
namespace Tessaron.Game.Battlefield.WaypointScripts.Events;

/// <summary>The mob jumps to another waypoint.</summary>
[Serializable]
public sealed class TeleportMobTDEvent() : TDEvent(TDEventType.Teleport)
{
    private short waypointIndex;

    [NonSerialized]
    public Waypoint? waypoint;

    public int WaypointIndex
    {
        get => waypointIndex;
        set => waypointIndex = (short)value;
    }

    public override void PerformAction(Mob mob) => mob.TeleportMeTo(waypoint);
}
