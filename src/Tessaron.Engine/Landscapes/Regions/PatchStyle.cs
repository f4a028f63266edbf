namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>A region's own kind of ground.</summary>
/// <param name="Size">The distance between two lines.</param>
/// <param name="Glow">How much the lines shine by their own light, from 0 to 1.</param>
/// <param name="Veins">How far the lines stray into the turf near the liquid, from 0 to 1.</param>
public sealed record PatchStyle(Ramp Colors, Vector3 Line, PatchLines Lines, float Size, float Glow, float Veins);
