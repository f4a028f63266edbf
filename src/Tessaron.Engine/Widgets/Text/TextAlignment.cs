namespace Tessaron.Engine.Widgets;

/// <summary>Where the lines of a label stand across its width.</summary>
public enum TextAlignment
{
    /// <summary>On the side of the label's pivot.</summary>
    Automatic,
    Left,
    Center,
    Right,
}
