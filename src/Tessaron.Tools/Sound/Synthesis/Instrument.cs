/*
 * Mixes all the layers of a note into one buffer. Play asks Soundings when, how high and how loud
 * each layer sounds, renders a Tone for each, and adds it at its offset.
 */
namespace Tessaron.Tools.Sound.Synthesis;

/// <summary>Layers that sound together for every note.</summary>
public sealed class Instrument(Layer[] layers)
{
    /// <summary>One note, from its start until its last layer is silent.</summary>
    public float[] Play(float frequency, float length, Random random)
    {
        var samples = Array.Empty<float>();
        foreach (var layer in layers)
        {
            foreach (var (time, semitones, gain) in Soundings(layer, random))
            {
                // Twelve semitones double the ratio.
                var tone = new Tone(layer, frequency, length, float.Exp2(semitones / 12), random).Render();
                var start = Tape.Samples(layer.Start + time);
                // Resize keeps what is already mixed and adds silence, so the buffer ends with the
                // latest tone.
                Array.Resize(ref samples, Math.Max(samples.Length, start + tone.Length));
                for (var i = 0; i < tone.Length; i++)
                {
                    samples[start + i] += tone[i] * gain;
                }
            }
        }

        return samples;
    }

    private static IEnumerable<(float Time, float Semitones, float Gain)> Soundings(Layer layer, Random random)
    {
        // Any grains replace the repeats altogether.
        var grains = (int)layer.Scatter.X;
        for (var i = 0; i < grains; i++)
        {
            // Each grain falls at random within its own slot. With 4 grains, i = 2 and a draw of
            // 0.5, progress is 0.625 and the gain 0.5.
            var progress = (i + random.NextSingle()) / grains;
            yield return (
                progress * layer.Scatter.Y,
                (random.NextSingle() * 2 - 1) * layer.Scatter.Z,
                1 - progress * 0.8f
            );
        }

        for (var i = 0; grains == 0 && i < layer.Repeat.X; i++)
        {
            // Repeats of 3, 0.5 and 12 start at 0, 0.5 and 1 second, raised by 0, 12 and 24
            // semitones.
            yield return (i * layer.Repeat.Y, i * layer.Repeat.Z, 1);
        }
    }
}
