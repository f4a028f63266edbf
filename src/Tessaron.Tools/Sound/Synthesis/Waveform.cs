namespace Tessaron.Tools.Sound.Synthesis;

/// <summary>What a layer's tone is made from.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Random clicks, as many a second as the pitch says: fire, gravel, breaking ice.</summary>
    Crackle,

    /// <summary>A plucked string.</summary>
    Pluck,
}
