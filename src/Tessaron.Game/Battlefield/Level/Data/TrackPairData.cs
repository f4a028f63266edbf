/*
 * Stores both waypoint indexes as shorts but exposes them as ints.
 */
namespace Tessaron.Game.Battlefield.Level.Data;

/// <summary>A stored two-way connection between two waypoints.</summary>
[Serializable]
public sealed class TrackPairData(int start, int end, TrackType trackType, bool nonInteractive)
{
    /// <summary>
    /// An index must fit a short, so 32767 is the highest; an unchecked cast would turn 40000 into
    /// -25536.
    /// </summary>
    private short startWaypoint = (short)start;
    private short endWaypoint = (short)end;
    public TrackType trackType = trackType;
    public bool nonInteractive = nonInteractive;

    public int StartWaypoint
    {
        get => startWaypoint;
        set => startWaypoint = (short)value;
    }

    public int EndWaypoint
    {
        get => endWaypoint;
        set => endWaypoint = (short)value;
    }
}
