namespace Tessaron.Game.Battlefield.Level.Data;

/// <summary>A stored waypoint with its track choices and its script.</summary>
[Serializable]
public sealed class WaypointData(float x, float y, float z)
{
    public SerializableVector3 position = new(x, y, z);

    /// <summary>A track code: twice the pair's index, plus one for the way back. Negative means none.</summary>
    public short defaultTrack = -1;
    public TrackSelector[]? trackSelectorArray;
    public EventSelector[]? eventSelectorArray;
}
