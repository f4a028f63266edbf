/*
 * Walks one line from left to right with a single position, which the read methods share and move
 * forward. ReadSettings and ReadValue call each other for values in braces, with a depth that
 * limits the nesting. Between tokens Peek skips spaces and reports the end, while ReadUntil takes
 * characters as they come.
 */
using System.Text;
using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Templates;

/// <summary>Reads the words and settings of one line of a template.</summary>
internal sealed class LineScanner(string text, SourceLine where)
{
    private const int DeepestValue = 16;

    private int position;

    public bool IsAtEnd => Peek() == '\0';

    /// <summary>Whether the next thing is a name with an equals sign.</summary>
    public bool IsAtSetting
    {
        get
        {
            Peek();
            var rest = text.AsSpan(position);
            // The name must touch its equals sign: "a=1" counts, but "a b=1", "a =1" and "=1" do
            // not.
            return rest.IndexOfAny(' ', '=') is var end and > 0 && rest[end] == '=';
        }
    }

    public bool TryTake(char sign)
    {
        if (Peek() != sign)
            return false;

        position++;
        return true;
    }

    /// <summary>A word or a quoted text.</summary>
    public string ReadName(string what) =>
        Peek() == '"' ? ReadQuoted()
        : ReadUntil(" :") is { Length: > 0 } word ? word
        : throw where.Fault($"Expected {what}.");

    public List<Setting> ReadSettings() => ReadSettings('\0', depth: 0);

    /// <summary>
    /// Reads up to the closer; '\0' stands for the end of the line, as Peek reports it.
    /// </summary>
    private List<Setting> ReadSettings(char closer, int depth)
    {
        List<Setting> settings = [];
        while (Peek() != closer)
        {
            if (!IsAtSetting)
                throw where.Fault(
                    IsAtEnd ? $"A \"{closer}\" is missing." : $"Expected name=value at \"{text[position..]}\"."
                );

            var name = ReadUntil("=");
            position++;
            // Without this check, "a= b=1" would take the next setting as the value of a.
            if (position == text.Length || text[position] == ' ')
                throw where.Fault($"\"{name}\" has no value.");
            settings.Add(new Setting(where, name, ReadValue(depth)));
        }
        // Steps over the closer, unless the line has ended and there is none.
        position = Math.Min(position + 1, text.Length);
        return settings;
    }

    private Value ReadValue(int depth)
    {
        // Each list or record adds one: in "[[1 2]]" the numbers are at depth 2.
        if (depth > DeepestValue)
            throw where.Fault("The value is nested too deeply.");
        if (TryTake('{'))
            return new RecordValue(where, ReadSettings('}', depth + 1));
        if (Peek() == '"')
            return new Atom(where, ReadQuoted(), IsQuoted: true);
        if (!TryTake('['))
            return new Atom(where, ReadWord(), IsQuoted: false);

        List<Value> items = [];
        while (!TryTake(']'))
            items.Add(IsAtEnd ? throw where.Fault("A \"]\" is missing.") : ReadValue(depth + 1));
        return new ListValue(where, items);
    }

    /// <summary>
    /// Stops at closers as well as spaces, so "{a=1}" gives 1. A comma belongs to the word, which
    /// makes 1,2,3 one value.
    /// </summary>
    private string ReadWord() =>
        ReadUntil(" ]}") is { Length: > 0 } word
            ? word
            : throw where.Fault($"Expected a value at \"{text[position..]}\".");

    private string ReadQuoted()
    {
        var result = new StringBuilder();
        for (position++; position < text.Length; position++)
        {
            if (text[position] == '"')
            {
                position++;
                return result.ToString();
            }

            // After a backslash, n gives a line break and another character stands for itself, so
            // \" does not end the text.
            var isEscape = text[position] == '\\' && position + 1 < text.Length;
            var letter = text[isEscape ? ++position : position];
            result.Append(isEscape && letter == 'n' ? '\n' : letter);
        }
        throw where.Fault("A closing quote is missing.");
    }

    private string ReadUntil(string stops)
    {
        var start = position;
        while (position < text.Length && !stops.Contains(text[position]))
            position++;
        return text[start..position];
    }

    /// <summary>Skips spaces, and gives the next character; nothing at the end of the line or at a comment.</summary>
    private char Peek()
    {
        // A # starts a comment just where a token may start; ReadUntil passes over it inside a
        // word.
        while (position < text.Length && text[position] == ' ')
            position++;
        return position == text.Length || text[position] == '#' ? '\0' : text[position];
    }
}
