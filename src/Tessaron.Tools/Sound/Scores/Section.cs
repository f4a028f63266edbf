/*
 * Holds the chords of a stretch of bars and, for each track, a phrase to loop over them. The
 * heading's words become bars on construction, the score reader then fills Parts, and Perform
 * turns strokes into timed notes, looking up the chord under each beat.
 */
using Tessaron.Tools.Sound.Recipes;
using Tessaron.Tools.Sound.Synthesis;

namespace Tessaron.Tools.Sound.Scores;

/// <summary>Some bars with their chords, and the phrase that each track repeats until they are full.</summary>
internal sealed class Section(Statement heading, int meter, float secondsPerBeat)
{
    /// <summary>
    /// One word is one bar, and chords with commas between share it equally.
    /// </summary>
    private readonly Chord[][] bars =
    [
        .. heading.Words.Select(bar =>
            Array.ConvertAll(
                bar.Split(','),
                name => Chord.Parse(name) ?? throw heading.Fault($"\"{name}\" is not a chord such as F#m.")
            )
        ),
    ];

    public OrderedDictionary<(Track Track, int Lowest), Phrase> Parts { get; } = [];

    public float Seconds => Beats * secondsPerBeat;

    private int Beats => bars.Length * meter;

    /// <summary>Puts the section's notes on their tracks.</summary>
    public void Perform(float startSeconds)
    {
        foreach (var ((track, lowest), phrase) in Parts)
        {
            // The empty test comes first, since a remainder by zero beats is NaN and would slip
            // past the comparison. A phrase longer than the section also fails.
            if (phrase.Strokes.Count == 0 || MathF.Abs(MathF.IEEERemainder(Beats, phrase.Beats)) > Phrase.Tolerance)
                throw (phrase.Strokes.LastOrDefault()?.Line ?? heading).Fault(
                    $"A phrase does not fit the section's {Beats} beats evenly."
                );

            var beat = 0f;
            // Without the tolerance, a sum of lengths that rounds to just under the end would
            // start one stroke too many.
            for (var i = 0; beat < Beats - Phrase.Tolerance; i++)
            {
                var stroke = phrase.Strokes[i % phrase.Strokes.Count];
                foreach (var key in stroke.Keys(ChordAt(beat), lowest))
                    track.Notes.Add(
                        new Note(key, startSeconds + beat * secondsPerBeat, stroke.Beats * secondsPerBeat, stroke.Gain)
                    );
                beat += stroke.Beats;
            }
        }
    }

    private Chord ChordAt(float beat)
    {
        // In a meter of 4, beat 6 gives 1.5025: bar 1, and with two chords index 1. The tolerance
        // stops a beat of 5.9999 from taking the earlier chord, and the loop's limit keeps the bar
        // index in range.
        var place = (beat + Phrase.Tolerance) / meter;
        var bar = bars[(int)place];
        return bar[(int)(place % 1 * bar.Length)];
    }
}
