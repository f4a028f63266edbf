using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Audio;

/// <summary>A sound or a tune. Its samples are read when first needed, so a run with no sound device reads none.</summary>
public sealed class AudioClip(AssetFile file) : IAsset<AudioClip>
{
    private const string Built = ".wav";

    // A longer clip is a tune, which is read from its file as it plays: held whole, each would take megabytes.
    private const int MostHeldFrames = 10 * AudioMixer.SampleRate;

    // A recipe stands for its clip until the content build has synthesised it, so templates load in either order.
    public static IReadOnlyList<string> Extensions { get; } = [Built, ".sound", ".score"];

    public string Name { get; } = file.Name;

    /// <summary>In seconds.</summary>
    public float Length => (float)Content.FrameCount / AudioMixer.SampleRate;

    /// <summary>Whether the clip is read from its file as it plays, rather than held.</summary>
    internal bool IsStreamed => Content is { Samples: [], FrameCount: > 0 };

    private Held Content => field ??= Read();

    public static AudioClip Load(AssetFile file) => new(file);

    /// <summary>What a new voice of the clip plays from: its own reader of the file, for a streamed clip.</summary>
    internal SampleFeed OpenFeed()
    {
        if (!IsStreamed)
            return new HeldFeed(Content.Samples);
        try
        {
            return new StreamedFeed(file.Open(), Content.FrameCount);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file.FileName}: {exception.Message}");
            return new HeldFeed([]);
        }
    }

    private Held Read()
    {
        try
        {
            if (file.Extension != Built)
            {
                Log.Warning($"{file.FileName} is silent: the content build has not run since it was written.");
                return Held.Silent;
            }
            using (var stream = file.Open())
            {
                if (WaveFile.FramesIn(stream) is var frames and > MostHeldFrames)
                    return new Held([], frames);
            }
            var samples = WaveFile.Decode(file.ReadBytes());
            return new Held(samples, samples.Length / 2);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            Log.Error($"{file.FileName}: {exception.Message}");
            return Held.Silent;
        }
    }

    private sealed record Held(short[] Samples, int FrameCount)
    {
        public static Held Silent { get; } = new([], 0);
    }
}
