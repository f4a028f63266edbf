/*
 * Parses one line of a level file as a row of words, with a cursor that starts after the keyword
 * and moves only forward. The reading methods check the word at the cursor and step past it, or
 * throw a fault tied to the line. Callers therefore ask for words in the order in which they are
 * written, and finish with ExpectEnd to refuse leftovers.
 */
using System.Globalization;
using Tessaron.Engine.Assets;

namespace Tessaron.Tools.Levels.Source;

/// <summary>Reads the words of one line of a level file from left to right; a wrong word is a fault of that line.</summary>
public sealed class Words(string text, SourceLine line)
{
    /// <summary>
    /// Everything from the first '#' on is dropped before splitting. Keyword and Unexpected index
    /// into the result, so the line must hold at least one word.
    /// </summary>
    private readonly string[] words = text.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
    private int next = 1;

    public SourceLine Line { get; } = line;
    public string Keyword => words[0];
    public bool AtEnd => next >= words.Length;
    public bool AtNumber => !AtEnd && TryNumber(words[next], out _);

    public static bool TryPlace(string word, out Vector2 place)
    {
        // "4,7" gives X 4 and Y 7, while "4, 7" is split into two words beforehand and fails.
        // After a failure the place may be half filled.
        place = default;
        return word.Split(',') is [var x, var z] && TryNumber(x, out place.X) && TryNumber(z, out place.Y);
    }

    public static string Write(Vector2 place) => FormattableString.Invariant($"{place.X},{place.Y}");

    public ContentException Fault(string message) => Line.Fault(message);

    /// <summary>Steps over the next word if it is this one.</summary>
    public bool Take(string word)
    {
        var isNext = !AtEnd && words[next] == word;
        next += isNext ? 1 : 0;
        return isNext;
    }

    public void Expect(string word)
    {
        if (!Take(word))
            throw Unexpected($"'{word}'");
    }

    public void ExpectEnd()
    {
        if (!AtEnd)
            throw Unexpected("the end of the line");
    }

    public string Word(string meaning) => AtEnd ? throw Unexpected(meaning) : words[next++];

    /// <summary>Takes all the words that are left.</summary>
    public string Rest()
    {
        var rest = string.Join(' ', words[next..]);
        next = words.Length;
        return rest;
    }

    public float Number(string meaning, float least = 0, float most = float.MaxValue)
    {
        // The cursor moves only after both checks, so that Unexpected can still quote the word
        // that failed.
        if (AtEnd || !TryNumber(words[next], out var number))
            throw Unexpected(meaning);
        if (number < least || number > most)
            throw Fault(
                FormattableString.Invariant(
                    $"{meaning} cannot be {(number < least ? $"below {least}" : $"above {most}")}"
                )
            );
        next++;
        return number;
    }

    public int Whole(string meaning, int least = 0)
    {
        // Up to a million, a float holds whole numbers exactly, so the cast loses nothing.
        var number = Number(meaning, least, 1_000_000);
        return float.IsInteger(number) ? (int)number : throw Fault($"{meaning} must be a whole number");
    }

    public Vector2 Place()
    {
        if (AtEnd || !TryPlace(words[next], out var place))
            throw Unexpected("a place such as 4,7");
        next++;
        return place;
    }

    public T Choice<T>(string meaning)
        where T : struct, Enum
    {
        var word = Word(meaning);
        // The names are checked first because Enum.Parse would also accept digits such as "2".
        return Enum.GetNames<T>().Contains(word) ? Enum.Parse<T>(word) : throw Fault($"'{word}' is not {meaning}");
    }

    /// <summary>One figure for all difficulties, or one each for Easy, Normal and Hard.</summary>
    public (int Easy, int Normal, int Hard) ByDifficulty(string meaning)
    {
        var easy = Whole(meaning);
        // "10" gives 10 three times and "10 20 30" gives one each, but "10 20" is a fault for want
        // of the figure on Hard.
        return AtNumber ? (easy, Whole(meaning), Whole($"{meaning} on Hard")) : (easy, easy, easy);
    }

    public ContentException Unexpected(string meaning) =>
        Fault(AtEnd ? $"expected {meaning} after '{words[^1]}'" : $"expected {meaning}, not '{words[next]}'");

    /// <summary>
    /// float.TryParse accepts "NaN" and "Infinity", which would slip past or upset range checks.
    /// </summary>
    private static bool TryNumber(string word, out float number) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}
