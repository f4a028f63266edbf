namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>How a region's water or lava looks and moves.</summary>
/// <param name="Skin">What floats on it and gathers along the banks: duckweed, ice or crust.</param>
/// <param name="Rim">The colour of the skin's edge.</param>
/// <param name="Cover">How far out from the bank the skin reaches.</param>
/// <param name="Patchy">How much the skin breaks up into rafts.</param>
/// <param name="Drift">How much the skin moves with the current, from 0 to 1.</param>
/// <param name="Speed">The current, in units a second.</param>
/// <param name="Ripples">How strongly ripples show, from 0 to 1.</param>
/// <param name="Mottle">How much the shallow and the deep colour are stirred into each other.</param>
/// <param name="Surf">How strongly foam laps at the banks, from 0 to 1.</param>
/// <param name="Glow">How much it shines by its own light, from 0 to 1.</param>
public sealed record LiquidStyle(
    Vector3 Shallow,
    Vector3 Deep,
    Vector3 Foam,
    Ramp Skin,
    Vector3 Rim,
    float Cover,
    float Patchy,
    float Drift,
    float Speed,
    float Ripples,
    float Mottle,
    float Surf,
    float Glow
);
