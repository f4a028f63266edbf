namespace Tessaron.Engine.Landscapes.Plans;

/// <summary>A prop that the plan puts in a place of its choosing, turned by so many degrees.</summary>
public sealed record PlacedProp(string Model, Vector2 Position, float Turn = 0, float Size = 1);
