namespace Tessaron.Engine.Audio;

/// <summary>One clip being played: the game sets the controls, and the mixer's thread follows them.</summary>
public sealed class Voice
{
    // A jump in level is heard as a click, so every change takes this long.
    private const float GainStep = 1f / (0.03f * AudioMixer.SampleRate);

    private readonly SampleFeed feed;
    private readonly AudioChannel channel;
    private readonly int frameCount;
    private double position;
    private float gain = float.NaN;

    /// <param name="samples">Left and right in turn.</param>
    public Voice(short[] samples, AudioChannel channel)
        : this(new HeldFeed(samples), channel) { }

    internal Voice(SampleFeed feed, AudioChannel channel) =>
        (this.feed, this.channel, frameCount) = (feed, channel, feed.FrameCount);

    public float Volume { get; init; } = 1;

    public float Speed { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Frames of silence left before it starts.</summary>
    public int Delay { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public AudioChannel Channel => channel;

    /// <summary>Adds its next frames to the mix, and says whether any are left.</summary>
    internal bool AddTo(Span<Vector2> mix)
    {
        var isHeld = IsPaused || IsStopped;
        var target = isHeld ? 0 : channel.Gain;
        gain = float.IsNaN(gain) || Delay > 0 ? target : gain;
        var silence = isHeld ? 0 : Math.Min(Delay, mix.Length);
        Delay -= silence;
        foreach (ref var frame in mix[silence..])
        {
            if (isHeld && gain == 0)
                return !IsStopped;
            if (position >= frameCount)
            {
                if (!Loops || frameCount == 0)
                    return false;
                position -= frameCount;
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            var index = (int)position;
            var sample = Vector2.Lerp(Frame(index), Frame((index + 1) % frameCount), (float)(position - index));
            frame += sample * (gain * Volume / short.MaxValue);
            position += Speed;
        }
        return true;
    }

    /// <summary>Lets go of what the voice reads from, once the mixer has dropped it.</summary>
    internal void Release() => feed.Close();

    private Vector2 Frame(int index) => feed.Frame(index);
}
