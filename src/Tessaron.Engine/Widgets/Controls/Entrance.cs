using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Widgets;

/// <summary>Makes its object pop and fade in each time it is shown. Touches find it in its place from the first frame.</summary>
public sealed class Entrance : UiElement
{
    private const float Overshoot = 1.7f;

    private float elapsed;

    /// <summary>In seconds of real time.</summary>
    public float Duration { get; set; } = 0.22f;
    public float Delay { get; set; }
    public float StartScale { get; set; } = 0.85f;

    internal override void Pass(ref Placement placement)
    {
        var left = 1 - MathF.Max(0, elapsed - Delay) / Duration;
        if (!(left > 0))
            return;
        var scale = float.Lerp(1, StartScale, left * left * ((Overshoot + 1) * left - Overshoot));
        placement.Alpha *= 1 - left * left * left;
        placement.Distortion = Matrix3x2.CreateScale(scale, Transform.Position.AsVector2()) * placement.Distortion;
    }

    protected override void OnEnable() => elapsed = 0;

    protected override void OnFrame() => elapsed += Time.RealDelta;
}
