using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Widgets;

/// <summary>What an object of the interface inherits from those above it in this frame.</summary>
public record struct Placement
{
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    public float Alpha { get; internal set; }
    public float Brightness { get; internal set; }
    public bool IsGray { get; internal set; }

    /// <summary>The part of the plane outside which nothing is drawn or touched.</summary>
    public Area Clip { get; internal set; }

    /// <summary>A change of the picture alone, such as a pressed button's squash; touches do not follow it.</summary>
    internal Matrix3x2 Distortion { get; set; }
    internal int PanelDepth { get; set; }
    internal int WidgetDepth { get; set; }

    internal static Placement Top =>
        new()
        {
            Alpha = 1,
            Brightness = 1,
            Clip = UiSpace.Area,
            Distortion = Matrix3x2.Identity,
        };

    /// <summary>A colour as it is drawn here, multiplied by its alpha.</summary>
    public readonly Vector4 Tint(Color color)
    {
        var rgb = IsGray ? new Vector3(Vector3.Dot(color.Rgb, Luminance)) : color.Rgb;
        return new Vector4(rgb * Brightness, 1) * (color.A * Alpha);
    }
}
