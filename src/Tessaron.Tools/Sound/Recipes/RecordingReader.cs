/*
 * Drives the reading of a recipe: Read handles the shared level and reverb lines itself, passes
 * every other line to the derived reader, then calls Finish and checks that something will sound.
 * All of it fills a single Recording held by the reader, so each file needs a new reader.
 */
using Tessaron.Engine.Assets;
using Tessaron.Tools.Sound.Synthesis;

namespace Tessaron.Tools.Sound.Recipes;

/// <summary>What reading a sound and reading a score share: the hall, the loudness and the instruments.</summary>
public abstract class RecordingReader(IReadOnlyList<AssetFile> instruments, bool loops)
{
    private protected Recording Recording { get; } = new() { Loops = loops };

    /// <exception cref="ContentException">The file, or an instrument that it plays, has a fault.</exception>
    public Recording Read(AssetFile file)
    {
        foreach (var line in Statement.AllOf(file))
        {
            // An indented line goes to the derived reader even if its verb is "level" or "reverb",
            // so a score may have tracks of those names.
            if (line is { Verb: "level", IsIndented: false })
                Recording.Level = line.Number(line.Word(0), -60, 0);
            else if (line is { Verb: "reverb", IsIndented: false })
                Recording.Reverb = new Reverb(line.Number(line.Word(0), 0, 2), line.Number(line.Word(1), 0.1f, 5));
            else
                Read(line);
        }

        // Comes before the check because a derived reader may add its notes and length only here.
        Finish();
        return Recording.Length > 0 && Recording.Tracks.Exists(track => track.Notes.Count > 0)
            ? Recording
            : throw file.Fault(1, "There is nothing to hear.");
    }

    private protected abstract void Read(Statement line);

    private protected virtual void Finish() { }

    private protected Instrument FindInstrument(string name, Statement line)
    {
        var file =
            instruments.FirstOrDefault(file => file.Name == name)
            ?? throw line.Fault($"There is no instrument \"{name}\".");
        // Each line of an instrument file becomes one layer.
        return new Instrument([.. Statement.AllOf(file).Select(LayerReader.Read)]);
    }
}
