using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Widgets;

/// <summary>The colour markup of labels: <c>[RRGGBB]</c> starts a colour and <c>[-]</c> returns to the one before.</summary>
internal static class Markup
{
    private const string End = "[-]";
    private const int TagLength = 8;
    private const int DeepestNesting = 16;

    /// <summary>Fills the list with the characters to show. Brackets that hold anything else are plain text.</summary>
    public static void Read(ReadOnlySpan<char> text, bool hasMarkup, List<Glyph> glyphs)
    {
        glyphs.Clear();
        Span<Color> colors = stackalloc Color[DeepestNesting];
        var depth = 0;
        while (!text.IsEmpty)
        {
            if (hasMarkup && text.StartsWith(End))
            {
                depth = Math.Max(0, depth - 1);
                text = text[End.Length..];
            }
            else if (hasMarkup && StartsWithColor(text, out var color))
            {
                depth = Math.Min(DeepestNesting, depth + 1);
                colors[depth - 1] = color;
                text = text[TagLength..];
            }
            else
            {
                if (text[0] != '\r')
                    glyphs.Add(new Glyph(text[0] == '\t' ? ' ' : text[0], depth > 0 ? colors[depth - 1] : null));
                text = text[1..];
            }
        }
    }

    private static bool StartsWithColor(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        return text is ['[', _, _, _, _, _, _, ']', ..] && Color.TryParse(text[1..(TagLength - 1)], out color);
    }
}
