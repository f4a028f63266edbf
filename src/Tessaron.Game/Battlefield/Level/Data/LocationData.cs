namespace Tessaron.Game.Battlefield.Level.Data;

/// <summary>The root of a level's stored graph, whose records refer to one another by their places in these arrays.</summary>
[Serializable]
public sealed class LocationData
{
    public WaypointData[]? waypointArray;
    public TrackPairData[]? trackPairArray;
    public SerializableVector3[]? constructionSiteArray;
    public LevelControllerData? levelControllerData;
    public Wave[]? waveArray;
    public SealingData[]? sealingArray;
    public ResourceFieldData[]? resourceFieldArray;
    public WinController? winController;
}
