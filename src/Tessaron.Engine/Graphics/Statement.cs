/*
 * Splits a line into words and hands them out from left to right, turning them into numbers,
 * vectors, pairs or enum values on request. Every read goes through Word or Take, which move the
 * position forward and never back, so callers must ask in the order of the text. A word that does
 * not fit raises a ContentException that carries the line's place in its file.
 */
using System.Globalization;
using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Graphics;

/// <summary>One line of a model, palette, mesh or material file, read word by word.</summary>
public sealed class Statement(SourceLine where, string[] words)
{
    /// <summary>
    /// The index of the next unread word; it equals the word count when the line is used up.
    /// </summary>
    private int next;

    public SourceLine Where => where;

    public bool HasMore => next < words.Length;

    /// <summary>
    /// Only the first character is tested, so '-1', '.5' and '0,1' all count. Words are never
    /// empty, as Of drops empty entries.
    /// </summary>
    public bool IsAtNumber => HasMore && !char.IsLetter(words[next][0]);

    /// <summary>The lines of a text that say something; a # starts a comment.</summary>
    public static IEnumerable<Statement> Split(AssetFile file) =>
        file.ReadLines().Select(line => Of(line.Text, line.Where));

    /// <summary>
    /// Everything from the first # is cut, so a hex colour must be written without one.
    /// </summary>
    public static Statement Of(string text, SourceLine where) =>
        new(where, text.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));

    public ContentException Error(string message) => where.Fault(message);

    /// <summary>
    /// The text in 'what' completes the error message, so it needs its article, as in 'a number'.
    /// </summary>
    public string Word(string what) => HasMore ? words[next++] : throw Error($"The line ends where {what} should be.");

    /// <summary>Takes the next word if it is the given one.</summary>
    public bool Take(string word)
    {
        if (!HasMore || words[next] != word)
            return false;
        next++;
        return true;
    }

    public void ExpectEnd()
    {
        if (HasMore)
            throw Error($"Unexpected '{words[next]}'.");
    }

    public float Number() => Number(Word("a number"));

    /// <summary>
    /// The invariant culture keeps the point as the decimal sign on any machine. The finite test
    /// rejects 'NaN' and also '1e99', which overflows to infinity.
    /// </summary>
    public float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"'{text}' is not a number.");

    /// <summary>
    /// Number has just taken one word, so words[next - 1] is the one to quote in the error.
    /// </summary>
    public float Positive() =>
        Number() is > 0 and var value ? value : throw Error($"'{words[next - 1]}' must be above 0.");

    /// <summary>
    /// '4.0' passes as 4, while '4.5' fails. The range is tested before the cast.
    /// </summary>
    public int Whole(int least, int most) =>
        Number() is var value && float.IsInteger(value) && value >= least && value <= most
            ? (int)value
            : throw Error($"'{words[next - 1]}' must be a whole number from {least} to {most}.");

    /// <summary>Reads exactly so many numbers joined by commas; the rest of the vector is zero.</summary>
    public Vector4 Numbers(int count)
    {
        // The numbers must form one word, without spaces: '1,2' with a count of 2 gives (1, 2, 0,
        // 0). The count can be 4 at most, the length of the vector.
        var word = Word("numbers");
        var parts = word.Split(',');
        if (parts.Length != count)
            throw Error($"'{word}' should be {count} number(s), joined by commas.");

        var numbers = Vector4.Zero;
        for (var i = 0; i < count; i++)
            numbers[i] = Number(parts[i]);
        return numbers;
    }

    public Vector3 Vector() => Numbers(3).AsVector3();

    /// <summary>Reads x,y,z, or one number that stands for all three.</summary>
    public Vector3 Size()
    {
        // Looks for a comma without taking the word, so '2' gives (2, 2, 2). A zero in any
        // component is an error; negative values pass.
        var size = HasMore && words[next].Contains(',') ? Vector() : new Vector3(Number());
        return Vector3.EqualsAny(size, Vector3.Zero) ? throw Error("A size cannot be 0.") : size;
    }

    /// <summary>
    /// Graphics.Color names the type, since plain Color would mean this method here.
    /// </summary>
    public Color Color() =>
        Word("a colour") is var word && Graphics.Color.TryParse(word, out var color)
            ? color
            : throw Error($"'{word}' is not a colour.");

    public (string Key, string Value) Pair() => Pair(Word("name=value"));

    /// <summary>
    /// Needs exactly one '=' with text on both sides, so 'a=', '=b' and 'a=b=c' all fail.
    /// </summary>
    public (string Key, string Value) Pair(string word) =>
        word.Split('=') is [{ Length: > 0 } key, { Length: > 0 } value]
            ? (key, value)
            : throw Error($"'{word}' should be name=value.");

    public TEnum Choice<TEnum>()
        where TEnum : struct, Enum
    {
        var word = Word("a choice");
        // Enum.TryParse also accepts numerals, even for values that are not defined; the letter
        // test keeps them out.
        return char.IsLetter(word[0]) && Enum.TryParse<TEnum>(word, ignoreCase: true, out var choice)
            ? choice
            : throw Error($"'{word}' is not one of: {string.Join(", ", Enum.GetNames<TEnum>()).ToLowerInvariant()}.");
    }
}
