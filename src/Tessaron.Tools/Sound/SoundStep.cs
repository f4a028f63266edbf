/*
 * Renders the scores and sounds under the audio folder in parallel, handing each result to the
 * build with the source files it depends on. Each file gets its own reader, because a reader
 * accumulates a single recording.
 */
using System.Collections.Concurrent;
using Tessaron.Engine.Audio;
using Tessaron.Tools.Content;
using Tessaron.Tools.Sound.Recipes;
using Tessaron.Tools.Sound.Scores;

namespace Tessaron.Tools.Sound;

/// <summary>Synthesises every recipe and score into a WAV file of the same name.</summary>
public sealed class SoundStep : IContentStep
{
    private const string Folder = "Audio/";

    public IReadOnlyList<string> CodeFolders => ["src/Tessaron.Tools/Sound"];

    public void Run(ContentBuild build)
    {
        var instruments = build.Sources(Folder, ".instrument");

        // The tunes take longest, so they start first.
        var files = build.Sources(Folder, ".score").Concat(build.Sources(Folder, ".sound"));
        // NoBuffering hands out files one at a time, which preserves the order in which they
        // start.
        Parallel.ForEach(
            Partitioner.Create(files, EnumerablePartitionerOptions.NoBuffering),
            file =>
            {
                var text = file.ReadText();
                // A plain text search may list an instrument that is not played, which only adds a
                // dependency; the reader itself matches exact names.
                var played = instruments
                    .Where(instrument => text.Contains(instrument.Name, StringComparison.Ordinal))
                    .ToList();
                RecordingReader reader = file.Extension == ".score" ? new ScoreReader(played) : new SoundReader(played);
                build.Produce(file.Path + ".wav", [file, .. played], () => WaveFile.Encode(reader.Read(file).Render()));
            }
        );
    }
}
