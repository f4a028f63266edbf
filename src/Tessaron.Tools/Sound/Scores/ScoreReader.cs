/*
 * Reads a score in two stages: lines first fill the tables of tracks, phrases and sections, and
 * Finish then lays the sections end to end as notes. Indented lines belong to the latest section
 * and begin with a track's name. Order matters, since tracks and phrases must be defined above the
 * lines that use them, and a tempo or meter affects only what is created after it.
 */
using Tessaron.Engine.Assets;
using Tessaron.Tools.Sound.Recipes;
using Tessaron.Tools.Sound.Synthesis;

namespace Tessaron.Tools.Sound.Scores;

/// <summary>Reads the score of a tune: its tracks, its named phrases, and its sections in the order they are played.</summary>
public sealed class ScoreReader(IReadOnlyList<AssetFile> instruments) : RecordingReader(instruments, loops: true)
{
    private readonly Dictionary<string, (Track Track, int Lowest)> tracks = [];
    private readonly Dictionary<string, Phrase> phrases = [];
    private readonly List<Section> sections = [];
    private float tempo = 120;
    private int meter = 4;

    private protected override void Read(Statement line)
    {
        switch (line.Verb)
        {
            // Tested before the directives, so that a track may be called "tempo" or "phrase".
            case var _ when line.IsIndented:
                ReadPart(line);
                break;
            case "tempo":
                tempo = line.Number(line.Word(0), 20, 600);
                break;
            case "meter":
                // A fraction is dropped, so 3.5 becomes 3.
                meter = (int)line.Number(line.Word(0), 1, 16);
                break;
            case "track":
                ReadTrack(line);
                break;
            case "phrase":
                // A repeated name continues the existing phrase, which keeps the meter it was
                // created with. All phrases share this dictionary and so can quote one another.
                phrases.TryAdd(line.Word(0), new Phrase(meter, phrases));
                phrases[line.Word(0)].Append(line.Words.Skip(1), line);
                break;
            case "section":
                // At a tempo of 120 a beat lasts 0.5 seconds, so four bars of 4 beats take 8.
                sections.Add(new Section(line, meter, 60 / tempo));
                break;
            default:
                throw line.Fault($"Unknown word \"{line.Verb}\".");
        }
    }

    private protected override void Finish()
    {
        // Waits until all lines are read, because a section's parts follow its heading. The length
        // so far is each section's start.
        foreach (var section in sections)
        {
            section.Perform(Recording.Length);
            Recording.Length += section.Seconds;
        }
    }

    private void ReadTrack(Statement line)
    {
        var track = new Track(FindInstrument(line.Word(1), line))
        {
            Level = line.Option("level", -40, 6) ?? 0,
            Pan = line.Option("pan", -1, 1) ?? 0,
            Looseness = 1,
        };
        // The track's lowest key, middle C unless given, is where its chords and degrees are
        // placed.
        if (!tracks.TryAdd(line.Word(0), (track, line.Option("low") is { } low ? line.Key(low) : Pitch.MiddleC)))
            throw line.Fault($"There is a track \"{line.Word(0)}\" already.");
        Recording.Tracks.Add(track);
    }

    private void ReadPart(Statement line)
    {
        if (sections is not [.., var section])
            throw line.Fault("An indented line belongs under a section.");
        if (!tracks.TryGetValue(line.Verb, out var track))
            throw line.Fault($"There is no track \"{line.Verb}\".");
        // A second line for the same track extends its phrase in this section.
        section.Parts.TryAdd(track, new Phrase(meter, phrases));
        section.Parts[track].Append(line.Words, line);
    }
}
