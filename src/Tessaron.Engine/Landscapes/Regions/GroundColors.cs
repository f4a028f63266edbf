namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>What a region's ground is painted with.</summary>
/// <param name="Shade">The turf under trees and in hollows.</param>
/// <param name="Blots">The two colours that are dappled over the turf.</param>
/// <param name="Blades">How strongly blades of grass show, from 0 to 1.</param>
/// <param name="Specks">The colours of petals, or whatever else lies about in meadows.</param>
/// <param name="Cobbles">The share of a road that is still paved.</param>
/// <param name="Blight">The stain on the ground about a spawn.</param>
public sealed record GroundColors(
    Vector3 Shade,
    Ramp Turf,
    Ramp Blots,
    float Blades,
    Vector3[] Specks,
    Ramp Road,
    float Cobbles,
    Ramp Paving,
    Ramp Bank,
    Vector3 Rock,
    Vector3 Blight
);
