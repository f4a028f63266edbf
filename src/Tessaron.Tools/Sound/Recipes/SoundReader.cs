/*
 * Builds a recording from a length line followed by lines that each add one track: "play" makes a
 * run of notes on a named instrument, and any other verb is read as a layer that sounds once.
 */
using Tessaron.Engine.Assets;
using Tessaron.Tools.Sound.Synthesis;

namespace Tessaron.Tools.Sound.Recipes;

/// <summary>Reads the recipe of a sound: its length, then layers and short runs of notes.</summary>
public sealed class SoundReader(IReadOnlyList<AssetFile> instruments) : RecordingReader(instruments, loops: false)
{
    private const float Longest = 30;
    private const float UsualHold = 0.3f;

    private protected override void Read(Statement line)
    {
        // The lower bound is above zero, so a length of 0 can only mean that none has been read
        // yet.
        if (line.Verb == "length")
            Recording.Length = line.Number(line.Word(0), 0.01f, Longest);
        else if (Recording.Length == 0)
            throw line.Fault("A sound begins with its length.");
        else
            Recording.Tracks.Add(line.Verb == "play" ? ReadRun(line) : ReadLayer(line));
    }

    /// <summary>
    /// The layer becomes a one-layer instrument playing middle C for the whole sound.
    /// </summary>
    private Track ReadLayer(Statement line) =>
        new(new Instrument([LayerReader.Read(line)])) { Notes = { new Note(Pitch.MiddleC, 0, Recording.Length, 1) } };

    private Track ReadRun(Statement line)
    {
        var track = new Track(FindInstrument(line.Word(0), line));
        var start = line.Option("at", 0, Longest) ?? 0;
        var step = line.Option("step", 0, Longest) ?? 0;
        var hold = line.Option("hold", 0, Longest) ?? UsualHold;
        var gain = line.Option("gain", 0, 20) ?? 1;
        // With at=1 and step=0.5, the words "C4+E4 G4" put C4 and E4 at 1 second and G4 at 1.5.
        // Without a step all the words start together.
        foreach (var (index, chord) in line.Words.Skip(1).Index())
            track.Notes.AddRange(
                chord.Split('+').Select(name => new Note(line.Key(name), start + index * step, hold, gain))
            );
        return track;
    }
}
