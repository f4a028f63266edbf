namespace Tessaron.Game.Player.Levels;

/// <summary>The regions of the map. Their play order comes from the level catalogue.</summary>
public enum RegionTypes
{
    Forest,
    Swamp,
    IcyMountains,
    VolcanicArea,
}
