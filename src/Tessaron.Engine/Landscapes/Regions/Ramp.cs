namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>The colours between a dark one and a light one.</summary>
public readonly record struct Ramp(Vector3 Dark, Vector3 Light)
{
    public Vector3 this[float share] => Vector3.Lerp(Dark, Light, share);
}
