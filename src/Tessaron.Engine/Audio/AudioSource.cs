using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Audio;

/// <summary>Plays one clip at a time as a tune, and any number of one-shots over it, on real time.</summary>
public sealed class AudioSource : Component
{
    // Longer clips are jingles, whose key matters.
    private const float LongestVariedClip = 1;

    private readonly AudioChannel channel = new();
    private Voice? voice;
    private bool isPaused;

    // When the clip's first sample is due; while paused, how far into the clip it is.
    private float? mark;

    /// <summary>Raised for every clip that is started, whether or not anybody can hear it.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>What <see cref="Play"/> plays. Setting another stops the old one.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                StopClip();
            field = value;
        }
    }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set => (field, channel.Gain) = (value, Mute ? 0 : value);
    } = 1;

    /// <summary>A muted source plays on in silence.</summary>
    public bool Mute
    {
        get;
        set => (field, channel.Gain) = (value, value ? 0 : Volume);
    }

    /// <summary>The share by which short one-shots vary in pitch, so that a volley does not sound like a machine.</summary>
    public float PitchSpread { get; set; }

    /// <summary>Whether the clip is playing, or waiting out its delay.</summary>
    public bool IsPlaying => mark is { } start && !isPaused && (Loop || Time.Real - start < Clip!.Length);

    /// <summary>Plays the clip from its start after a delay; with no delay, a paused clip goes on where it was.</summary>
    public void Play(float delay = 0)
    {
        if (Clip is null)
            return;
        if (isPaused && delay == 0)
        {
            SetPaused(false);
            return;
        }

        StopClip();
        mark = Time.Real + delay;
        if (AudioMixer.Current is { } mixer)
            mixer.Add(
                voice = new Voice(Clip.OpenFeed(), channel)
                {
                    Loops = Loop,
                    Delay = (int)(MathF.Max(delay, 0) * AudioMixer.SampleRate),
                }
            );
        Started?.Invoke(Clip);
    }

    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        if (AudioMixer.Current is { } mixer)
        {
            var spread = clip.Length < LongestVariedClip ? PitchSpread : 0;
            mixer.Add(
                new Voice(clip.OpenFeed(), channel)
                {
                    Volume = volume,
                    Speed = 1 + Dice.Cosmetics.Range(-spread, spread),
                }
            );
        }
        Started?.Invoke(clip);
    }

    public void Pause()
    {
        if (IsPlaying)
            SetPaused(true);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        AudioMixer.Current?.StopAll(channel);
    }

    protected override void OnDisable() => Stop();

    private void SetPaused(bool value)
    {
        (isPaused, mark) = (value, Time.Real - mark);
        voice?.IsPaused = value;
    }

    private void StopClip()
    {
        voice?.IsStopped = true;
        (voice, mark, isPaused) = (null, null, false);
    }
}
