using Tessaron.Tools.Sound.Synthesis;

namespace Tessaron.Tools.Sound.Scores;

/// <summary>A triad, from which an accompaniment takes its notes by degree.</summary>
/// <param name="Root">Semitones above C.</param>
public readonly record struct Chord(int Root, bool IsMinor)
{
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] MinorScale = [0, 2, 3, 5, 7, 8, 10];

    /// <summary>Reads a name such as <c>D</c>, <c>F#m</c> or <c>Bb</c>.</summary>
    public static Chord? Parse(string name) =>
        Pitch.Parse(name.TrimEnd('m') + "0") is { } key ? new Chord(key % 12, name.EndsWith('m')) : null;

    /// <summary>The key of a degree (1 the root, 8 its octave), with the root as low as <paramref name="lowest"/> allows.</summary>
    public int Key(int degree, int lowest)
    {
        var (octaves, step) = Math.DivRem(degree - 1, MajorScale.Length);
        return Above(lowest, Root) + octaves * 12 + (IsMinor ? MinorScale : MajorScale)[step];
    }

    /// <summary>All three keys within one octave, so that each voice moves little from chord to chord.</summary>
    public int[] Close(int lowest) => [Above(lowest, Root), Above(lowest, Key(3, 0)), Above(lowest, Key(5, 0))];

    private static int Above(int lowest, int key) => lowest + ((key - lowest) % 12 + 12) % 12;
}
