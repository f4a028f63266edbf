using System.Globalization;
using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Widgets;

/// <summary>The typefaces that a label writes with; each character comes from the first that has it.</summary>
public sealed class Font : IAsset<Font>, IGlyphMetrics
{
    private static readonly EstimatedMetrics Estimate = new();

    private readonly List<Typeface> typefaces = [];

    public static IReadOnlyList<string> Extensions { get; } = [".font"];

    /// <summary>The font of labels that name none. Without that file, texts are measured roughly and not drawn.</summary>
    public static Font Main => Runtime.Service<MainFont>().Font;

    /// <summary>A font that labels use in place of this one, from their next layout on.</summary>
    public Font? Replacement { get; set; }

    /// <summary>How far below the top of a line the letters stand, in font sizes.</summary>
    public float Baseline { get; private set; } = 0.85f;

    public static Font Load(AssetFile file)
    {
        var font = new Font();
        foreach (var (text, where) in file.ReadLines())
        {
            switch (text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case ["typeface", var path]:
                    font.typefaces.Add(Resources.Require<Typeface>(path, where));
                    break;
                case ["baseline", var number]
                    when float.TryParse(number, CultureInfo.InvariantCulture, out var baseline):
                    font.Baseline = baseline;
                    break;
                default:
                    throw where.Fault("Expected \"typeface PATH\" or \"baseline NUMBER\".");
            }
        }
        return font;
    }

    public Typeface? TypefaceFor(char character)
    {
        foreach (var typeface in typefaces)
        {
            if (typeface.Metrics.Has(character))
                return typeface;
        }
        return typefaces is [var first, ..] ? first : null;
    }

    public bool Has(char character) => MetricsFor(character).Has(character);

    public float Advance(char character) => MetricsFor(character).Advance(character);

    public float Kerning(char left, char right) => MetricsFor(left).Kerning(left, right);

    private IGlyphMetrics MetricsFor(char character) => TypefaceFor(character)?.Metrics ?? Estimate;

    private sealed class MainFont : RuntimeService
    {
        public Font Font { get; } = Resources.Find<Font>("UI/Templates/Fonts/Main") ?? new Font();
    }
}
