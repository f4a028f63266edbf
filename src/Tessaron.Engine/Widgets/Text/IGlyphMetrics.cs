namespace Tessaron.Engine.Widgets;

/// <summary>Measures the characters of a typeface, in fractions of the font size.</summary>
public interface IGlyphMetrics
{
    bool Has(char character);

    /// <summary>How far the pen moves on after the character.</summary>
    float Advance(char character);

    /// <summary>What to add to the advance when these two stand side by side.</summary>
    float Kerning(char left, char right);
}
