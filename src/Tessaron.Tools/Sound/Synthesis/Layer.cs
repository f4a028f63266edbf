namespace Tessaron.Tools.Sound.Synthesis;

/// <summary>One tone of an instrument or a sound: a waveform, its pitch, its envelope and its filters.</summary>
public sealed record Layer(Waveform Waveform)
{
    public Sweep Pitch { get; init; } = Sweep.Note;

    public float Gain { get; init; } = 1;

    /// <summary>Seconds from the start of the note to the start of this layer.</summary>
    public float Start { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>Seconds in which the tone dies away by 60 dB after its attack; zero sustains it.</summary>
    public float Decay { get; init; }

    /// <summary>Seconds until the release, in place of the note's own length.</summary>
    public float? Hold { get; init; }

    public float Release { get; init; } = 0.05f;

    /// <summary>Seconds that the sweeps take, in place of the layer's whole length.</summary>
    public float? Glide { get; init; }

    public Sweep? LowPass { get; init; }

    public Sweep? HighPass { get; init; }

    public Sweep? BandPass { get; init; }

    public float Resonance { get; init; } = 0.707f;

    /// <summary>Resonances of a throat or a wooden body, in hertz.</summary>
    public float[] Formants { get; init; } = [];

    /// <summary>Rate in hertz, and depth in semitones.</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>Rate in hertz, and depth from 0 to 1.</summary>
    public Vector2 Tremolo { get; init; }

    /// <summary>How many copies sound together, and how many cents apart the outer ones are.</summary>
    public Vector2 Unison { get; init; } = new(1, 0);

    /// <summary>Frequency ratio and index of a sine that modulates a sine layer's phase.</summary>
    public Vector2 Modulator { get; init; }

    /// <summary>How hard a string is plucked, from 0 (a thumb) to 1 (a pick).</summary>
    public float Brightness { get; init; } = 0.5f;

    public float Drive { get; init; }

    /// <summary>How many times the layer sounds, the seconds between, and the semitones each rises by.</summary>
    public Vector3 Repeat { get; init; } = new(1, 0, 0);

    /// <summary>How many grains, over how many seconds, within how many semitones either way.</summary>
    public Vector3 Scatter { get; init; }
}
