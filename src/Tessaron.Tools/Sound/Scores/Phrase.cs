/*
 * Gathers strokes from the words of one or more lines, in playing order. Append checks bar lines
 * against the beats so far, copies in the strokes of named phrases, and reads anything else as a
 * stroke. Length carries over from stroke to stroke, even across lines.
 */
using Tessaron.Tools.Sound.Recipes;

namespace Tessaron.Tools.Sound.Scores;

/// <summary>A run of strokes, read a line at a time. Its bar lines are checked, which catches most slips of the pen.</summary>
internal sealed class Phrase(int meter, IReadOnlyDictionary<string, Phrase> named)
{
    public const float Tolerance = 0.01f;

    private const float Accent = 1.35f;
    private const float Soft = 0.6f;

    // A stroke that gives no length is as long as the one before.
    private float strokeBeats = 1;

    public List<Stroke> Strokes { get; } = [];

    public float Beats => Strokes.Sum(stroke => stroke.Beats);

    public void Append(IEnumerable<string> words, Statement line)
    {
        foreach (var word in words)
        {
            // Phrase names are tried before notes, so a phrase named like a note hides that note.
            // Each trailing ' raises the quotation by an octave and each comma lowers it.
            if (word == "|")
                CheckBarLine(line);
            else if (named.TryGetValue(word.TrimEnd('\'', ','), out var phrase))
                Quote(phrase, octaves: word.Count('\'') - word.Count(','));
            else
                Strokes.Add(ReadStroke(word, line));
        }
    }

    private void CheckBarLine(Statement line)
    {
        // IEEERemainder measures to the nearest multiple: 7.995 beats in a meter of 4 give -0.005
        // and pass, where % would give 3.995.
        if (MathF.Abs(MathF.IEEERemainder(Beats, meter)) > Tolerance)
            throw line.Fault(FormattableString.Invariant($"A bar line comes after {Beats % meter} of {meter} beats."));
    }

    /// <summary>
    /// ConvertAll builds a separate list, so a phrase can quote what it holds so far. Strokes added
    /// to the source later do not reach the copy.
    /// </summary>
    private void Quote(Phrase phrase, int octaves) =>
        Strokes.AddRange(phrase.Strokes.ConvertAll(stroke => stroke with { Shift = stroke.Shift + octaves * 12 }));

    private Stroke ReadStroke(string word, Statement line)
    {
        var parts = word.Split(':', 2);
        if (parts is [_, var beats])
            strokeBeats = line.Number(beats, 0.05f, 256);
        // "C4+E4!:0.5" gives two keys for half a beat at a gain of 1.35.
        var gain = parts[0] switch
        {
            [.., '!'] => Accent,
            [.., '?'] => Soft,
            _ => 1,
        };
        var sounds = parts[0].TrimEnd('!', '?');
        return new Stroke(sounds == "-" ? [] : sounds.Split('+'), strokeBeats, gain, line);
    }
}
