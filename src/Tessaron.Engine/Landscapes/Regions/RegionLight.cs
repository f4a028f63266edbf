namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>A region's light and air.</summary>
/// <param name="Bounce">The light that comes back up from the ground.</param>
/// <param name="Haze">How much fog lies over the far edge of a level.</param>
/// <param name="Glow">The light that the liquid sheds on its banks.</param>
/// <param name="Abyss">The colour into which chasms fade.</param>
/// <param name="Lamps">How strongly glowing props light their surroundings.</param>
public sealed record RegionLight(
    Vector3 Sun,
    Vector3 Sky,
    Vector3 Bounce,
    Vector3 Fog,
    float Haze,
    Vector3 Glow,
    Vector3 Abyss,
    float Lamps
);
