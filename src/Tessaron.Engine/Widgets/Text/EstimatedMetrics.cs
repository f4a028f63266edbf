namespace Tessaron.Engine.Widgets;

/// <summary>Rough widths for a font without a typeface file, so that labels can be laid out anywhere.</summary>
public sealed class EstimatedMetrics : IGlyphMetrics
{
    public bool Has(char character) => true;

    public float Advance(char character) => character == ' ' ? 0.25f : 0.5f;

    public float Kerning(char left, char right) => 0;
}
