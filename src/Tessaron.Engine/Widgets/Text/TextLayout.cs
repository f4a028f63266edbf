using System.Runtime.InteropServices;

namespace Tessaron.Engine.Widgets;

/// <summary>Breaks a text into lines and places its characters. It keeps its lists, so laying out makes no garbage.</summary>
internal sealed class TextLayout
{
    private readonly List<Glyph> characters = [];
    private readonly List<Glyph> placed = [];
    private readonly List<Line> lines = [];

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(placed);
    public int LineCount => lines.Count;

    /// <summary>The width of the longest line, in font sizes.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was wider than a line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    public void SetText(string text, bool hasMarkup) => Markup.Read(text, hasMarkup, characters);

    /// <summary>Breaks the text into lines no wider than so many font sizes.</summary>
    public void Wrap(IGlyphMetrics metrics, float width)
    {
        lines.Clear();
        (Width, CutsAWord) = (0, false);
        var start = 0;
        do
        {
            start = TakeLine(metrics, start, width);
        } while (start < characters.Count);
    }

    /// <summary>Places the first lines from the top of a box, each at the same fraction of its spare width.</summary>
    public void Place(Font font, float size, float lineSpacing, int lineCount, Area box, float alignment)
    {
        placed.Clear();
        for (var row = 0; row < lineCount; row++)
        {
            var line = lines[row];
            var x = box.Min.X + (box.Size.X - line.Width * size) * alignment;
            var y = box.Max.Y - (font.Baseline + row * lineSpacing) * size;
            for (var i = line.Start; i < line.End; i++)
            {
                var character = characters[i].Character;
                x += KerningBefore(font, i, line.Start) * size;
                if (!char.IsWhiteSpace(character))
                    placed.Add(characters[i] with { Position = new Vector2(x, y) });
                x += font.Advance(character) * size;
            }
        }
    }

    /// <summary>Adds the line that begins at a character, and gives the beginning of the next.</summary>
    private int TakeLine(IGlyphMetrics metrics, int start, float limit)
    {
        var line = new Line(start, start, 0);
        Line? lastBreak = null;
        var pen = 0f;
        for (var i = start; i < characters.Count; i++)
        {
            var character = characters[i].Character;
            if (character == '\n')
                return Add(line, next: i + 1);
            pen += KerningBefore(metrics, i, start) + metrics.Advance(character);
            if (character == ' ')
            {
                lastBreak = line.End > start ? line : null;
                continue;
            }
            if (pen > limit)
            {
                CutsAWord |= lastBreak is null;
                if (line.End > start)
                    return Add(lastBreak ?? line, SkipSpaces((lastBreak ?? line).End));
            }
            line = new Line(start, i + 1, pen);
            if (character == '-' && i > start && char.IsLetter(characters[i - 1].Character))
                lastBreak = line;
        }
        return Add(line, next: characters.Count);
    }

    private int Add(Line line, int next)
    {
        lines.Add(line);
        Width = MathF.Max(Width, line.Width);
        return next;
    }

    private int SkipSpaces(int index)
    {
        while (index < characters.Count && characters[index].Character == ' ')
            index++;
        return index;
    }

    private float KerningBefore(IGlyphMetrics metrics, int index, int lineStart) =>
        index > lineStart ? metrics.Kerning(characters[index - 1].Character, characters[index].Character) : 0;

    private readonly record struct Line(int Start, int End, float Width);
}
