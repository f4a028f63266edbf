namespace Tessaron.Engine.Widgets;

/// <summary>The way that something runs: from left to right, or from top to bottom.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
