namespace Tessaron.Tools.Sound.Synthesis;

/// <summary>Gives a layer's raw waveform, one sample at a time.</summary>
internal sealed class Oscillator(Layer layer, Random random)
{
    // Copies in unison that started in step would swell together like one voice.
    private float phase = layer.Unison.X > 1 ? random.NextSingle() : 0;
    private float modulatorPhase;

    /// <param name="step">The frequency, in cycles a sample.</param>
    /// <param name="envelope">The layer's level: a modulated tone mellows as it fades.</param>
    public float Next(float step, float envelope)
    {
        phase += step;
        phase -= (int)phase;
        return layer.Waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase + Modulation(step) * envelope),
            Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            Waveform.Crackle => random.NextSingle() < step ? Noise() * 8 : 0,
            _ => Noise(),
        };
    }

    // The jump is rounded over two samples, or its overtones would fold back as whistles.
    private static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
        {
            var after = 1 - phase / step;
            return ramp + after * after;
        }

        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return ramp - before * before;
    }

    private float Noise() => random.NextSingle() * 2 - 1;

    private float Modulation(float step)
    {
        if (layer.Modulator.Y == 0)
        {
            return 0;
        }

        modulatorPhase += step * layer.Modulator.X;
        modulatorPhase -= (int)modulatorPhase;
        return MathF.Sin(MathF.Tau * modulatorPhase) * layer.Modulator.Y;
    }
}
