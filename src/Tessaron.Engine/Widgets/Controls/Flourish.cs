using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Widgets;

/// <summary>Keeps its object's picture turning, throbbing or bobbing in real time, without moving the object.</summary>
public sealed class Flourish : UiElement
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    /// <summary>The share by which the size swings.</summary>
    public float Throb { get; set; }

    /// <summary>How far the picture swings to either side of its place.</summary>
    public Vector2 Bob { get; set; }

    /// <summary>The seconds that one swing takes.</summary>
    public float Period { get; set; } = 1.4f;

    internal override void Pass(ref Placement placement)
    {
        var center = Transform.Position.AsVector2();
        var swing = MathF.Sin(Time.Real / Period * MathF.Tau);
        placement.Distortion =
            Matrix3x2.CreateScale(1 + Throb * swing, center)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Spin * Time.Real % 360), center)
            * Matrix3x2.CreateTranslation(Bob * swing)
            * placement.Distortion;
    }
}
