/*
 * Splits a line into a keyword and named values, then converts each value when it is asked for.
 * The typed getters all fetch through Text, which takes the name out of the shared dictionary, so
 * ExpectAllRead, called last, can refuse misspelt or unknown names. Failures are thrown as errors
 * tied to the line.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>The name=value pairs on one line of a region file.</summary>
internal sealed class Settings
{
    private readonly Statement line;
    private readonly Dictionary<string, string> unread = [];

    public Settings(string text, SourceLine where)
    {
        (line, Where) = (Statement.Of(text, where), where);
        Keyword = line.Word("a keyword");
        while (line.HasMore)
            if (line.Pair() is var (name, value) && !unread.TryAdd(name, value))
                throw line.Error($"'{name}' is given twice.");
    }

    public string Keyword { get; }
    public SourceLine Where { get; }

    /// <summary>
    /// A value can be fetched once: a second call gives the fallback, or throws if there is none.
    /// </summary>
    public string Text(string name, string? usual = null) =>
        unread.Remove(name, out var value) ? value : usual ?? throw line.Error($"'{Keyword}' needs {name}=.");

    /// <summary>A number that is 0 unless given.</summary>
    public float Number(string name) => line.Number(Text(name, "0"));

    public float Positive(string name) => AboveZero(name, line.Number(Text(name)));

    /// <summary>Two numbers or one, 0 unless given.</summary>
    public Interval Interval(string name)
    {
        // "1,2" gives 1 to 2, while "3" has a single end that is both first and last, giving 3 to
        // 3.
        var ends = Text(name, "0").Split(',', 2);
        return new(line.Number(ends[0]), line.Number(ends[^1]));
    }

    public Interval PositiveInterval(string name)
    {
        // A missing setting arrives here as 0 to 0 and is refused, so this one is required.
        var (least, greatest) = Interval(name);
        return new(AboveZero(name, least), AboveZero(name, greatest));
    }

    public Vector3 Color(string name) => ParseColor(Text(name));

    public Vector3[] Colors(string name) => Array.ConvertAll(Text(name).Split(','), ParseColor);

    public Ramp Ramp(string name)
    {
        // A single colour without '>' serves as both ends, which makes a flat ramp.
        var ends = Text(name).Split('>', 2);
        return new(ParseColor(ends[0]), ParseColor(ends[^1]));
    }

    public TEnum Choice<TEnum>(string name)
        where TEnum : struct, Enum => Statement.Of(Text(name), Where).Choice<TEnum>();

    public string ModelName(string name) => Known(Text(name));

    public string[] ModelNames(string name) => Array.ConvertAll(Text(name).Split(','), Known);

    public void ExpectAllRead()
    {
        foreach (var name in unread.Keys)
            throw line.Error($"'{Keyword}' has no setting '{name}'.");
    }

    private string Known(string model) =>
        Model.Find(model) is null ? throw line.Error($"There is no model '{model}'.") : model;

    private float AboveZero(string name, float value) =>
        value > 0 ? value : throw line.Error($"'{name}' must be above 0.");

    /// <summary>
    /// Color alone would mean the method above, hence the qualified name.
    /// </summary>
    private Vector3 ParseColor(string hex) =>
        Graphics.Color.TryParse(hex, out var color) ? color.Rgb : throw line.Error($"'{hex}' is not a colour.");
}
