namespace Tessaron.Engine.Landscapes.Plans;

/// <summary>A place where a road begins or ends, marked by a set piece that faces along the road.</summary>
/// <param name="Model">The set piece, when it is not the region's usual one.</param>
public sealed record Gate(Vector2 Position, bool IsGoal, string? Model = null);
