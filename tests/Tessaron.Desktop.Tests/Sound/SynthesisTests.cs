/*
 * Turns short sound and score texts, held in memory, into recordings and checks the pitch, the
 * level, the notes, the seam of a loop and the line that a fault names. Read picks the reader by
 * the file's extension and gives either one the same instrument, Organ. The tuning check measures
 * rendered frames with Strength, while the chord check looks at a track's notes without rendering
 * them.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Audio;
using Tessaron.Tools.Sound.Recipes;
using Tessaron.Tools.Sound.Scores;
using Tessaron.Tools.Sound.Synthesis;

namespace Tessaron.Desktop.Tests.Sound;

public sealed class SynthesisTests
{
    private const string Heading = "tempo 240\ntrack a Organ low=C3\n";

    [Theory]
    [InlineData("sine pitch=440", 440)]
    [InlineData("saw pitch=1320 low=3000", 1320)]
    [InlineData("pluck pitch=1320 bright=0.8", 1320)]
    [InlineData("pluck pitch=55", 55)]
    [InlineData("play Organ F#4 hold=1", 370)]
    public void LayersAreInTuneAndAtTheirLevel(string layer, float hertz)
    {
        var frames = Read("A.sound", $"length 1\nlevel -20\n{layer}").Render();

        var strongestCents = Enumerable
            .Range(-50, 101)
            .MaxBy(cents => Strength(frames, hertz * float.Exp2(cents / 1200f)));
        Assert.InRange(strongestCents, -3, 3);
        // A level of -20 dB is 10^(-20/20) = 0.1, measured as the root mean square of the opening
        // frames.
        Assert.Equal(0.1, Math.Sqrt(frames[..4410].Average(frame => frame.X * frame.X)), 0.005);
    }

    [Fact]
    public void AScoreRepeatsPhrasesOverItsChords()
    {
        // With low=C3 chord tones lie in the octave from key 48, so the root of F is 53 and the
        // third of G is 59. F and G share a bar: the phrase's first note follows F and its second
        // G. The mark in up' lifts the root of D from 50 to 62.
        var recording = Read(
            "A.score",
            Heading + "phrase up 1:2 3\nsection Am F,G\n  a up\nsection Bb\n  a chord:1 - C4+E4:2 |\nsection D\n  a up'"
        );

        Assert.Equal(4, recording.Length);
        Assert.Equal(
            [
                (57, 0),
                (60, 0.5f),
                (53, 1),
                (59, 1.5f),
                (58, 2),
                (50, 2),
                (53, 2),
                (60, 2.5f),
                (64, 2.5f),
                (62, 3),
                (66, 3.5f),
            ],
            recording.Tracks[0].Notes.Select(note => (note.Key, note.Start))
        );
    }

    [Fact]
    public void ALoopRingsOnOverItsStartWithoutAClick()
    {
        // Three beats of rest come first, so what sounds in the opening frames is the last note
        // ringing on past the loop's end.
        var frames = Read("A.score", Heading + "reverb 0.5 2\nsection C\n  a -:3 C3:1").Render();

        Assert.Equal(AudioMixer.SampleRate, frames.Length);
        Assert.True(frames[..400].Max(frame => frame.X) > frames.Max(frame => frame.X) / 2);
        Assert.True(Vector2.Distance(frames[^1], frames[0]) < 0.02f);
    }

    [Theory]
    [InlineData("A.sound", "length 1\n\nsine pich=3", 3, "pich")]
    [InlineData("A.sound", "length 1\nsine decay=NaN", 2, "NaN")]
    [InlineData("A.sound", "length 1\nplay Kazoo C4", 2, "Kazoo")]
    [InlineData("A.sound", "sine", 1, "length")]
    [InlineData("A.score", Heading + "section C H\n  a 1", 3, "\"H\"")]
    [InlineData("A.score", Heading + "section C\n  a C4:3 | C4:1", 4, "bar line")]
    [InlineData("A.score", Heading + "section C\n  a C4:3", 4, "evenly")]
    [InlineData("A.score", Heading + "section C\n  a thme", 4, "thme")]
    [InlineData("A.score", Heading, 1, "nothing")]
    public void AFaultNamesItsLine(string file, string text, int line, string hint)
    {
        var fault = Assert.Throws<ContentException>(() => Read(file, text));
        Assert.Equal((file, line), (fault.File, fault.Line));
        Assert.Contains(hint, fault.Problem);
    }

    private static Recording Read(string name, string text)
    {
        var files = new MemorySource().Add(name, text).Add("Organ.instrument", "sine release=0.2");
        AssetFile[] instruments = [new(files, "Organ.instrument")];
        RecordingReader reader =
            Path.GetExtension(name) == ".score" ? new ScoreReader(instruments) : new SoundReader(instruments);
        return reader.Read(new AssetFile(files, name));
    }

    /// <summary>
    /// Correlates the frames with a turning unit vector, as one bin of a Fourier transform at a
    /// free frequency. The sum grows with the number of frames, so compare results over the same
    /// frames only.
    /// </summary>
    private static double Strength(Vector2[] frames, float hertz)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < frames.Length; i++)
            sum += Complex.FromPolarCoordinates(frames[i].X, Math.Tau * hertz * i / AudioMixer.SampleRate);
        return sum.Magnitude;
    }
}
