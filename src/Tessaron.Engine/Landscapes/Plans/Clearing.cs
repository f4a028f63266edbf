namespace Tessaron.Engine.Landscapes.Plans;

/// <summary>A round place where play happens: it stays flat and dry, and nothing may stand on it or hide it.</summary>
/// <param name="Trodden">Whether it is worn down to bare earth, like a road.</param>
public readonly record struct Clearing(Vector2 Centre, float Radius, bool Trodden = false);
