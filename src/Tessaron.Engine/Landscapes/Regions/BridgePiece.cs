namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>A model that bridges are made of, built with the road running along its z axis.</summary>
/// <param name="Every">Its length, by which it is repeated; 0 for a piece that stands at both ends.</param>
public sealed record BridgePiece(string Model, float Every);
