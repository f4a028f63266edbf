using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Widgets;

/// <summary>A widget that shows a text.</summary>
public sealed partial class Label : Widget
{
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>None stands for the main font.</summary>
    public Font? Font { get; set; }

    /// <summary>The height of one line.</summary>
    public float FontSize { get; set; } = 24;

    /// <summary>The distance from one line to the next, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>The most lines to show; 0 sets no limit.</summary>
    public int MaxLines { get; set; }
    public Overflow Overflow { get; set; }
    public TextAlignment Alignment { get; set; }

    /// <summary>Whether <c>[RRGGBB]</c> and <c>[-]</c> change the colour. Off for texts that come from outside.</summary>
    public bool HasMarkup { get; set; } = true;

    /// <summary>What the colour is multiplied by towards the foot of the letters.</summary>
    public Color Gradient { get; set; } = Color.White;

    /// <summary>The thickness of the outline, in font sizes.</summary>
    public float Outline { get; set; }

    /// <summary>How far the shadow drops, in font sizes.</summary>
    public float Shadow { get; set; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    public override Vector2 Size
    {
        get => LaidOut().size;
        set => base.Size = value;
    }

    /// <summary>The font in use, after any replacement.</summary>
    public Font ShownFont => (Font ?? Font.Main) is var own && own.Replacement is { } replacement ? replacement : own;

    /// <summary>The font size in use, after any shrinking.</summary>
    public float ShownSize => LaidOut().shownSize;

    /// <summary>Whether all the text is shown, with no word cut and at no less than 60% of the font size.</summary>
    public bool Fits => LaidOut().fits;
    public int LineCount => LaidOut().layout.LineCount;

    /// <summary>The room that the text itself takes.</summary>
    public Vector2 TextSize => LaidOut().textSize;

    /// <summary>The visible characters, in the object's own space.</summary>
    public ReadOnlySpan<Glyph> Glyphs => LaidOut().layout.Glyphs;

    private protected override bool HasContent => Text.Length > 0;
}
