namespace Tessaron.Engine.Widgets;

/// <summary>What a label does with a text that is too big for it.</summary>
public enum Overflow
{
    /// <summary>Wraps between words and makes the letters smaller until the text fits.</summary>
    Shrink,

    /// <summary>Wraps, and leaves out the lines that do not fit.</summary>
    Clip,

    /// <summary>Never wraps; the label takes the size of its text.</summary>
    GrowFreely,

    /// <summary>Wraps at the label's width; the label takes the height of its text.</summary>
    GrowHeight,
}
