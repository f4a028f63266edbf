/*
 * Splits a recipe line into a verb, plain words and name=value options, and gives the readers
 * typed access to them with faults that point at the line. Reading an option removes it, and AllOf
 * uses what remains to detect misspelt or misplaced options. Callers must therefore read all the
 * options of one statement before they move to the next.
 */
using System.Globalization;
using Tessaron.Engine.Assets;
using Tessaron.Tools.Sound.Synthesis;

namespace Tessaron.Tools.Sound.Recipes;

/// <summary>A line of a recipe: a verb, words, and options written name=value. Every figure is read within bounds.</summary>
internal sealed class Statement
{
    private readonly SourceLine where;
    /// <summary>
    /// Holds only the options not yet read; a second read of the same name finds nothing.
    /// </summary>
    private readonly Dictionary<string, string> options = [];

    private Statement(string text, SourceLine where)
    {
        // Set first, because Fault needs it and the loop below may throw.
        this.where = where;
        var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // The text must hold at least one word, or this index fails.
        Verb = words[0];
        IsIndented = char.IsWhiteSpace(text[0]);
        foreach (var word in words[1..])
        {
            // Only the first equals sign splits, so "a=b=c" is option a with the value "b=c".
            if (word.Split('=', 2) is not [var name, var value])
                Words.Add(word);
            else if (!options.TryAdd(name, value))
                throw Fault($"\"{name}\" is given twice.");
        }
    }

    public string Verb { get; }

    public bool IsIndented { get; }

    public List<string> Words { get; } = [];

    /// <summary>The statements of a file; an option that the caller leaves unread is a fault.</summary>
    public static IEnumerable<Statement> AllOf(AssetFile file)
    {
        foreach (var (text, where) in file.ReadLines())
        {
            var statement = new Statement(text, where);
            yield return statement;
            // Runs when the caller asks for the next statement, after it has handled this one.
            // Collecting the statements in a list before reading them would make every option look
            // unknown, and stopping early skips the check for the last one.
            if (statement.options.Keys.FirstOrDefault() is { } unknown)
                throw statement.Fault($"\"{statement.Verb}\" has no option \"{unknown}\".");
        }
    }

    public ContentException Fault(string problem) => where.Fault(problem);

    public string Word(int index) => index < Words.Count ? Words[index] : throw Fault($"\"{Verb}\" needs more words.");

    /// <summary>
    /// NaN parses as a number but fails both comparisons, so it is a fault as well.
    /// </summary>
    public float Number(string text, float least, float most) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && number >= least
        && number <= most
            ? number
            : throw Fault(FormattableString.Invariant($"\"{text}\" is not a number from {least} to {most}."));

    public int Key(string name) => Pitch.Parse(name) ?? throw Fault($"\"{name}\" is not a note such as F#4.");

    public string? Option(string name) => options.Remove(name, out var value) ? value : null;

    public float? Option(string name, float least, float most) =>
        Option(name) is { } text ? Number(text, least, most) : null;

    /// <summary>An option that is several numbers with commas between, each within its own bounds.</summary>
    public float[]? Numbers(string name, params (float Least, float Most)[] bounds)
    {
        if (Option(name)?.Split(',') is not { } parts)
            return null;
        return parts.Length == bounds.Length
            ? [.. parts.Zip(bounds, (part, bound) => Number(part, bound.Least, bound.Most))]
            : throw Fault($"\"{name}\" takes {bounds.Length} numbers.");
    }

    public Sweep? Sweep(string name)
    {
        if (Option(name)?.Split('>') is not { } points)
            return null;
        // The points follow the note only if all end in x: "1x>2x" gives 1 and 2 relative to it.
        // In a mixture such as "1x>200" the x is kept, and Number then rejects it.
        var followsNote = points.All(point => point.EndsWith('x'));
        return new Sweep(
            [.. points.Select(point => Number(followsNote ? point[..^1] : point, 0.1f, 20000))],
            followsNote
        );
    }
}
