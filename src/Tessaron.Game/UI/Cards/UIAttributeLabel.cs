/*
 * Lays out up to three labels on one line: a name at the left, a value at the right and dots that
 * fill the space between. Set is the way in for text, and ends in UpdateText, which measures the
 * labels. Width, FontSize and the mode do not stretch the dots by themselves, so they should be
 * set before the text.
 */
namespace Tessaron.Game.UI.Cards;

/// <summary>A line of a card: a name, dots and a value, or one text that wraps.</summary>
public sealed class UIAttributeLabel : LocalizedObject
{
    private const int SmallestFont = 16;
    private const int LargestFont = 144;

    public required Widget widget;
    public required Label labelLeft;
    public required Label labelCenter;
    public required Label labelRight;
    public int dotsPixelPadding = 10;
    public bool shownAsAttribute = true;

    public string Text
    {
        get => labelLeft.Text;
        // Passes the current value along, so that changing one side also measures the dots again.
        set => Set(value, Value);
    }

    public string Value
    {
        get => labelRight.Text;
        set => Set(Text, value);
    }

    public float Width
    {
        get => widget.Width;
        set
        {
            widget.Width = value;
            labelLeft.Transform.LocalPosition = labelLeft.Transform.LocalPosition with { X = -value / 2 };
            labelRight.Transform.LocalPosition = labelRight.Transform.LocalPosition with { X = value / 2 };
        }
    }

    public float Height
    {
        get => widget.Height;
        set => widget.Height = value;
    }

    public float FontSize
    {
        get => labelLeft.FontSize;
        set
        {
            // The label height follows the clamped size: a value of 10 gives 16 for both, and 200
            // gives 144.
            foreach (var label in (ReadOnlySpan<Label>)[labelLeft, labelCenter, labelRight])
                label.Height = label.FontSize = Math.Clamp(value, SmallestFont, LargestFont);
        }
    }

    public Color TextColor
    {
        get => labelLeft.Color;
        set => labelLeft.Color = value;
    }

    public Color DotsColor
    {
        get => labelCenter.Color;
        set => labelCenter.Color = value;
    }

    public Color ValueColor
    {
        get => labelRight.Color;
        set => labelRight.Color = value;
    }

    public void Set(string aText, string aValue)
    {
        (labelLeft.Text, labelRight.Text) = (aText, aValue);
        UpdateText();
    }

    public void ShowAsAttribute() => SetMode(isAttribute: true);

    public void ShowAsOneLabel()
    {
        SetMode(isAttribute: false);
        // A single text gets the whole line as its width and can only grow in height, so Width
        // must already be set.
        labelLeft.Width = Width;
    }

    /// <summary>Stretches the dots between the name and the value.</summary>
    public override void UpdateText()
    {
        Height = labelLeft.Height;
        if (!shownAsAttribute)
            return;

        // For a width of 300, a name of 100, a value of 40 and a padding of 10, taken is 160. The
        // dots are then 140 wide and centred at 80 - 40 - 10 = 30, reaching from -40 to 100. When
        // the texts leave no room, the dots' width is 0.
        var taken = 2 * dotsPixelPadding + labelLeft.Width + labelRight.Width;
        labelCenter.Width = Math.Max(MathF.Round(Width - taken), 0);
        labelCenter.Transform.LocalPosition = labelCenter.Transform.LocalPosition with
        {
            X = taken / 2 - labelRight.Width - dotsPixelPadding,
        };
    }

    private void SetMode(bool isAttribute)
    {
        shownAsAttribute = isAttribute;
        labelCenter.SetActive(isAttribute);
        labelRight.SetActive(isAttribute);
        labelLeft.Overflow = isAttribute ? Overflow.GrowFreely : Overflow.GrowHeight;
    }
}
