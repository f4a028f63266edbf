using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Audio;

/// <summary>A sound or a tune. Its samples are read when first needed, so a run with no sound device reads none.</summary>
public sealed class AudioClip(AssetFile file) : IAsset<AudioClip>
{
    private const string Built = ".wav";

    // A recipe stands for its clip until the content build has synthesised it, so templates load in either order.
    public static IReadOnlyList<string> Extensions { get; } = [Built, ".sound", ".score"];

    public string Name { get; } = file.Name;

    /// <summary>In seconds.</summary>
    public float Length => Samples.Length / 2f / AudioMixer.SampleRate;

    internal short[] Samples => field ??= ReadSamples();

    public static AudioClip Load(AssetFile file) => new(file);

    private short[] ReadSamples()
    {
        try
        {
            if (file.Extension == Built)
                return WaveFile.Decode(file.ReadBytes());
            Log.Warning($"{file.FileName} is silent: the content build has not run since it was written.");
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            Log.Error($"{file.FileName}: {exception.Message}");
        }
        return [];
    }
}
