namespace Tessaron.Engine.Landscapes.Dressing;

/// <summary>One prop standing in a landscape.</summary>
/// <param name="Variant">Which of the model's randomly different builds it is.</param>
public readonly record struct Placement(string Model, int Variant, Matrix4x4 Pose, Vector3 Tint);
