using System.Text.RegularExpressions;

namespace Tessaron.Tools.Sound.Synthesis;

/// <summary>Keys, counted in semitones with middle C at 60.</summary>
public static partial class Pitch
{
    public const int MiddleC = 60;

    /// <summary>Reads a name such as <c>C4</c>, <c>F#5</c> or <c>Bb2</c>.</summary>
    public static int? Parse(string name)
    {
        if (!KeyName().IsMatch(name))
            return null;
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return (name[^1] - '0' + 1) * 12 + "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal) + accidental;
    }

    public static float Frequency(int key) => 440 * float.Exp2((key - 69) / 12f);

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex KeyName();
}
