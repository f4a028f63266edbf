/*
 * Keeps the last layout of a label together with the inputs that it was made from. The label's
 * properties read their results through LaidOut, which compares the inputs and calls LayOut only
 * when they differ. LayOut wraps the text, shrinks it if asked to, settles the label's size and
 * then places the glyphs.
 */
namespace Tessaron.Engine.Widgets;

// A label is laid out when something asks for the result, and only if what that depends on has changed.
public sealed partial class Label
{
    private const float SmallestLegibleShare = 0.6f;
    private const float SmallestSize = 4;
    private const float ShrinkStep = 0.96f;
    private const float Slack = 0.01f;

    private readonly TextLayout layout = new();
    private Inputs laidOutFor;
    /// <summary>
    /// The size that the label reports: the box it was given, or the text's own measures where the
    /// overflow lets it grow.
    /// </summary>
    private Vector2 size;
    private Vector2 textSize;
    private float shownSize;
    private bool fits;

    private Label LaidOut()
    {
        // Takes base.Size, because the label's own Size calls this method. The initial Inputs has
        // a null Text, which Text never is, so the first request lays out.
        var inputs = new Inputs(
            Text,
            ShownFont,
            FontSize,
            LineSpacing,
            MaxLines,
            Overflow,
            Alignment,
            HasMarkup,
            base.Size,
            Pivot
        );
        if (inputs != laidOutFor)
            LayOut(laidOutFor = inputs);
        return this;
    }

    private void LayOut(in Inputs inputs)
    {
        layout.SetText(Text, HasMarkup);
        (size, shownSize) = (inputs.Box, MathF.Max(FontSize, SmallestSize));
        var lines = Wrap(inputs.Font);
        // Goes from 24 to 23.04 to 22.12 and so on, wrapping anew each time because smaller
        // letters change the line breaks.
        while (Overflow == Overflow.Shrink && !Holds(lines) && shownSize * ShrinkStep >= SmallestSize)
        {
            shownSize *= ShrinkStep;
            lines = Wrap(inputs.Font);
        }
        // Text that had to shrink from 24 to below 14.4 does not count as fitting, even if it
        // holds.
        fits = Holds(lines) && shownSize >= FontSize * SmallestLegibleShare;

        // Three lines at a spacing of 1.2 are 3.4 font sizes high, as the last adds no gap.
        textSize = new Vector2(layout.Width, 1 + (lines - 1) * LineSpacing) * shownSize;
        if (Overflow == Overflow.GrowFreely)
            size = textSize;
        else if (Overflow == Overflow.GrowHeight)
            size.Y = textSize.Y;

        var pivot = Pivot.Fraction();
        // As wide as the label but as high as the text, and laid around the pivot at the origin:
        // 200 by 80 with a pivot fraction of (0.5, 1) spans (-100, -80) to (100, 0).
        var block = new Vector2(size.X, textSize.Y);
        var alignment = Alignment switch
        {
            TextAlignment.Left => 0,
            TextAlignment.Center => 0.5f,
            TextAlignment.Right => 1,
            _ => pivot.X,
        };
        layout.Place(
            inputs.Font,
            shownSize,
            LineSpacing,
            lines,
            new Area(-block * pivot, block * (Vector2.One - pivot)),
            alignment
        );
    }

    /// <summary>Wraps the text at the size in use, and gives the number of lines that there is room for.</summary>
    private int Wrap(Font font)
    {
        // Glyphs are measured in font sizes, so the width is too. The slack keeps rounding from
        // breaking a line that just fits.
        layout.Wrap(font, Overflow == Overflow.GrowFreely ? float.PositiveInfinity : size.X / shownSize + Slack);
        var lines = MaxLines > 0 ? Math.Min(MaxLines, layout.LineCount) : layout.LineCount;
        if (Overflow is Overflow.GrowFreely or Overflow.GrowHeight)
            return lines;
        // At size 24 and spacing 1.2, a height of 81.6 has room for three lines and 80 for two.
        // One line is granted however low the box; even an empty text has one, so the bounds stay
        // in order.
        return Math.Clamp(1 + (int)((size.Y / shownSize - 1 + Slack) / LineSpacing), 1, lines);
    }

    private bool Holds(int lines) => lines == layout.LineCount && !layout.CutsAWord;

    /// <summary>
    /// Whatever LayOut depends on must be listed here, or a change to it leaves the old layout in
    /// use.
    /// </summary>
    private readonly record struct Inputs(
        string Text,
        Font Font,
        float FontSize,
        float LineSpacing,
        int MaxLines,
        Overflow Overflow,
        TextAlignment Alignment,
        bool HasMarkup,
        Vector2 Box,
        AnchorSide Pivot
    );
}
