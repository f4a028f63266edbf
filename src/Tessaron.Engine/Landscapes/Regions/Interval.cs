namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>The numbers between a least and a greatest.</summary>
public readonly record struct Interval(float Least, float Greatest)
{
    public float this[float share] => float.Lerp(Least, Greatest, share);
}
