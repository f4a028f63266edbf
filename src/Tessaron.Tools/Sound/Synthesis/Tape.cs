using Tessaron.Engine.Audio;

namespace Tessaron.Tools.Sound.Synthesis;

/// <summary>A stereo recording under way, which notes are added to and which is then mastered.</summary>
public sealed class Tape(int length)
{
    public const int SampleRate = AudioMixer.SampleRate;

    private const float PeakCeiling = 0.8f;

    public Vector2[] Frames { get; private set; } = new Vector2[length];

    public static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    public static float FromDecibels(float decibels) => float.Exp10(decibels / 20);

    /// <summary>Adds mono samples from a frame on; what runs past the end is lost.</summary>
    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public void Add(float[] samples, int start, float gain, float pan)
    {
        var (right, left) = float.SinCosPi((pan + 1) / 4);
        var sides = new Vector2(left, right) * gain;
        for (var i = 0; i < samples.Length && start + i < Frames.Length; i++)
        {
            Frames[start + i] += sides * samples[i];
        }
    }

    public void Add(Tape other)
    {
        for (var i = 0; i < Frames.Length; i++)
            Frames[i] += other.Frames[i];
    }

    /// <summary>Takes out rumble too low to hear, which would only use up headroom.</summary>
    public void RemoveRumble()
    {
        Filter left = default;
        left.Tune(35, 0.707f);
        var right = left;
        foreach (ref var frame in Frames.AsSpan())
        {
            frame = new Vector2(left.Step(frame.X).High, right.Step(frame.Y).High);
        }
    }

    /// <summary>Cuts to a length and lays what rang on past it over the start, so that the loop has no seam.</summary>
    public void CloseLoop(int loopLength)
    {
        for (var i = loopLength; i < Frames.Length; i++)
        {
            Frames[i % loopLength] += Frames[i];
        }

        Frames = Frames[..loopLength];
    }

    public void FadeOut(int fadeLength)
    {
        for (var i = 0; i < fadeLength; i++)
        {
            Frames[^(i + 1)] *= (float)i / fadeLength;
        }
    }

    /// <summary>Brings the loudest stretch of that many frames to an RMS level, as far as the peaks allow.</summary>
    public void Normalize(float decibels, int window)
    {
        double energy = 0,
            loudest = 0;
        var peak = Vector2.Zero;
        for (var i = 0; i < Frames.Length; i++)
        {
            energy += Frames[i].LengthSquared() - (i >= window ? Frames[i - window].LengthSquared() : 0);
            loudest = Math.Max(loudest, energy);
            peak = Vector2.Max(peak, Vector2.Abs(Frames[i]));
        }

        if (loudest == 0)
        {
            return;
        }

        var level = (float)Math.Sqrt(loudest / window / 2);
        var gain = MathF.Min(FromDecibels(decibels) / level, PeakCeiling / MathF.Max(peak.X, peak.Y));
        foreach (ref var frame in Frames.AsSpan())
        {
            frame *= gain;
        }
    }
}
