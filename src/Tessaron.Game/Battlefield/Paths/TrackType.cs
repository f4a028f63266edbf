namespace Tessaron.Game.Battlefield.Paths;

/// <summary>What a track runs over.</summary>
public enum TrackType
{
    Ground,
    Water,
}
