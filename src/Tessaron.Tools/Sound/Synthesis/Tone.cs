/*
 * Renders one note of a layer to a mono sample array. The constructor fixes the length, draws
 * random numbers for the oscillators and any plucked string, and tunes the formants; Render then
 * works in short blocks. Each block first retunes oscillator steps and sweeping filters, then runs
 * each sample through Shape and scales it by the envelope. Oscillators, string and filters carry
 * state from sample to sample, so samples must be made in order and an instance rendered once.
 */
namespace Tessaron.Tools.Sound.Synthesis;

/// <summary>One sounding of a layer: its oscillators through its filters and its envelope.</summary>
internal sealed class Tone
{
    private const int SamplesPerTuning = 32;
    /// <summary>
    /// The natural logarithm of 1000: exp(-6.908) is about 0.001, which is -60 dB.
    /// </summary>
    private const float SixtyDecibels = 6.908f;
    private const float FormantResonance = 5;
    private const float VibratoOnset = 0.35f;

    private readonly Layer layer;
    private readonly float note;
    private readonly float transposition;
    private readonly float hold;
    private readonly float length;
    private readonly Oscillator[] oscillators;
    private readonly PluckedString? plucked;
    private readonly float[] steps;
    private readonly Filter[] formants;
    /// <summary>
    /// Filters are structs stepped in place. A readonly field would step a copy and lose the state.
    /// </summary>
    private Filter lowPass;
    private Filter highPass;
    private Filter bandPass;

    /// <param name="transposition">A factor on the pitch and on every filter.</param>
    public Tone(Layer layer, float note, float noteLength, float transposition, Random random)
    {
        (this.layer, this.note, this.transposition) = (layer, note, transposition);
        hold = layer.Hold ?? noteLength;
        // A decaying layer may end before its release does: hold 1, release 0.5, attack 0.01 and
        // decay 0.8 give min(1.5, 0.81) = 0.81 seconds.
        length = MathF.Min(hold + layer.Release, layer.Decay > 0 ? layer.Attack + layer.Decay : float.MaxValue);
        oscillators = [.. Enumerable.Range(0, (int)layer.Unison.X).Select(_ => new Oscillator(layer, random))];
        steps = new float[oscillators.Length];
        if (layer.Waveform == Waveform.Pluck)
        {
            // At reads note, transposition and length, so those must be set by now. The string
            // keeps this starting pitch; later glide and vibrato only reach the oscillators.
            plucked = new PluckedString(At(layer.Pitch, 0), layer.Brightness, random);
        }

        formants = new Filter[layer.Formants.Length];
        for (var i = 0; i < formants.Length; i++)
        {
            // Tuned once, in plain hertz: neither the note nor the transposition moves a formant.
            formants[i].Tune(layer.Formants[i], FormantResonance);
        }
    }

    public float[] Render()
    {
        var samples = new float[Tape.Samples(length)];
        var gain = layer.Gain / MathF.Sqrt(oscillators.Length);
        for (var start = 0; start < samples.Length; start += SamplesPerTuning)
        {
            var end = Math.Min(start + SamplesPerTuning, samples.Length);
            Tune((float)start / Tape.SampleRate);
            var from = Envelope((float)start / Tape.SampleRate);
            // The last block heads for zero whatever the envelope says, so a tone cut short does
            // not click.
            var to = end == samples.Length ? 0 : Envelope((float)end / Tape.SampleRate);
            for (var i = start; i < end; i++)
            {
                var level = float.Lerp(from, to, (float)(i - start) / (end - start));
                samples[i] = Shape(plucked?.Next() ?? Oscillate(level)) * level * gain;
            }
        }

        return samples;
    }

    private float At(Sweep sweep, float time) => sweep.At(time / (layer.Glide ?? length), note) * transposition;

    private float Envelope(float time)
    {
        var rise = float.SinPi(MathF.Min(time / layer.Attack, 1) / 2);
        var fall = layer.Decay > 0 ? MathF.Exp(-SixtyDecibels * MathF.Max(0, time - layer.Attack) / layer.Decay) : 1;
        // Squared below, so halfway through the release a quarter of the level is left.
        var release = 1 - Math.Clamp((time - hold) / layer.Release, 0, 1);
        var tremolo = 1 - layer.Tremolo.Y * (1 - MathF.Cos(MathF.Tau * layer.Tremolo.X * time)) / 2;
        return rise * rise * fall * release * release * tremolo;
    }

    private void Tune(float time)
    {
        var pitch = At(layer.Pitch, time);
        // Vibrato grows in over 0.35 seconds, or a quarter of a shorter tone: 0.2 seconds of 0.8.
        var vibrato = layer.Vibrato.Y * MathF.Min(1, time / MathF.Min(VibratoOnset, length / 4));
        for (var i = 0; i < steps.Length; i++)
        {
            // Each player of a section is a little out of tune and has a vibrato of their own.
            var side = steps.Length > 1 ? (float)i / (steps.Length - 1) - 0.5f : 0;
            var wobble = vibrato * MathF.Sin(MathF.Tau * layer.Vibrato.X * (1 + side * 0.3f) * time + i * 2);
            // Steps are cycles per sample. Unison.Y is the whole spread in cents: 20 over three
            // oscillators gives -10, 0 and +10.
            steps[i] = pitch * float.Exp2((wobble + side * layer.Unison.Y / 100) / 12) / Tape.SampleRate;
        }

        Tune(ref lowPass, layer.LowPass, time);
        Tune(ref highPass, layer.HighPass, time);
        Tune(ref bandPass, layer.BandPass, time);
    }

    private void Tune(ref Filter filter, Sweep? sweep, float time)
    {
        if (sweep is not null)
        {
            filter.Tune(At(sweep, time), layer.Resonance);
        }
    }

    private float Oscillate(float level)
    {
        var sum = 0f;
        for (var i = 0; i < oscillators.Length; i++)
        {
            // From half a cycle per sample up, a pitch would fold back as a false lower one, so
            // that oscillator is silent.
            sum += steps[i] < 0.5f ? oscillators[i].Next(steps[i], level) : 0;
        }

        return sum;
    }

    private float Shape(float sample)
    {
        sample = layer.Drive > 0 ? MathF.Tanh(sample * layer.Drive) : sample;
        if (formants.Length > 0)
        {
            var throat = sample * 0.15f;
            for (var i = 0; i < formants.Length; i++)
            {
                // Formants run side by side on the same input and are summed, whereas the filters
                // after them run in series.
                throat += formants[i].Step(sample).Band * 2;
            }

            sample = throat;
        }

        sample = layer.BandPass is null ? sample : bandPass.Step(sample).Band;
        sample = layer.HighPass is null ? sample : highPass.Step(sample).High;
        return layer.LowPass is null ? sample : lowPass.Step(sample).Low;
    }
}
