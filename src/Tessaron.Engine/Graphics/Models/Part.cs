namespace Tessaron.Engine.Graphics.Models;

/// <summary>A pivot of a model that clips and game code can move, carrying its shapes and child parts.</summary>
/// <param name="Name">What clips call it; the two of a pair share a name.</param>
/// <param name="Parent">The index of the part that carries it, which comes before it; -1 for the root.</param>
/// <param name="Pivot">Where it turns, in the model's space.</param>
/// <param name="IsMirrored">Whether it is the left of a pair, which moves as the mirror image of the right.</param>
public sealed record Part(string Name, int Parent, Vector3 Pivot, bool IsMirrored = false);
