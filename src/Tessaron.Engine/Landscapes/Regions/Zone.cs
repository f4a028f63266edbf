namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>A kind of ground that props are strewn over.</summary>
public enum Zone
{
    Woods,

    /// <summary>Thickets, and the fringe of the woods.</summary>
    Fringe,
    Open,
    Meadow,
    Stones,
    Patch,

    /// <summary>The edges of roads and sites.</summary>
    Verge,
    CliffFoot,
    CliffTop,
    Shore,

    /// <summary>On the liquid near its banks, out of the swimmers' way.</summary>
    Shallows,

    /// <summary>In the liquid at the foot of a fall.</summary>
    Plunge,
}
