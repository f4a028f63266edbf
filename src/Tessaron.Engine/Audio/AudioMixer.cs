namespace Tessaron.Engine.Audio;

/// <summary>Sums the playing voices for a sound device, which calls from a thread of its own.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>The frames that one call of <see cref="Mix"/> gives.</summary>
    public const int BlockLength = 128;

    private const int MostVoices = 48;

    private readonly List<Voice> voices = new(MostVoices);
    private readonly Limiter limiter = new(BlockLength);
    private readonly Lock gate = new();

    /// <summary>The mixer of the open sound device. With none, sources keep their state and load no samples.</summary>
    public static AudioMixer? Current { get; set; }

    /// <summary>Starts a voice; when too many are playing, the oldest that does not loop gives way.</summary>
    public void Add(Voice voice)
    {
        lock (gate)
        {
            if (voices.Count >= MostVoices)
                voices.Find(static playing => !playing.Loops && !playing.IsStopped)?.IsStopped = true;
            voices.Add(voice);
        }
    }

    public void StopAll(AudioChannel channel)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsStopped |= voice.Channel == channel;
        }
    }

    /// <summary>Fills a block with the next left and right samples, all within -1 to 1.</summary>
    public void Mix(Span<Vector2> block)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(block.Length, BlockLength);
        block.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].AddTo(block))
                    continue;
                voices[i].Release();
                voices.RemoveAt(i);
            }
        }
        limiter.Process(block);
    }
}
