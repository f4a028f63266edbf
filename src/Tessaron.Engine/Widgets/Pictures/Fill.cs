namespace Tessaron.Engine.Widgets;

/// <summary>How a picture appears as its fill amount rises.</summary>
public enum Fill
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>From the bottom up.</summary>
    Vertical,

    /// <summary>Clockwise from twelve.</summary>
    Radial,
}
