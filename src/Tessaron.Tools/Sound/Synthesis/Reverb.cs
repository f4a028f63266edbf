namespace Tessaron.Tools.Sound.Synthesis;

/// <summary>A hall: eight delay lines that feed each other, behind diffusers that blur each attack.</summary>
/// <param name="Wet">How loud the hall is beside the direct sound.</param>
/// <param name="Seconds">The time in which it dies away by 60 dB.</param>
public readonly record struct Reverb(float Wet, float Seconds)
{
    private const float Diffusion = 0.6f;
    private const float Damping = 0.35f;

    // A constant too small to hear keeps a dying tail from the slow arithmetic of denormal numbers.
    private const float Floor = 1e-15f;

    // Primes, so that no echoes line up.
    private static readonly int[] DiffuserLengths = [139, 211, 379, 557];
    private static readonly int[] LineLengths = [1153, 1399, 1733, 2039, 2411, 2801, 3253, 3727];

    public void Apply(Span<Vector2> frames)
    {
        if (Wet <= 0)
        {
            return;
        }

        var seconds = Seconds;
        var diffusers = Array.ConvertAll(DiffuserLengths, length => new float[length]);
        var lines = Array.ConvertAll(LineLengths, length => new float[length]);
        var losses = Array.ConvertAll(
            LineLengths,
            length => Tape.FromDecibels(-60f * length / Tape.SampleRate / seconds)
        );
        var echoes = new float[lines.Length];

        // Bass in a hall turns to mud.
        Filter lowCut = default;
        lowCut.Tune(220, 0.707f);
        for (var time = 0; time < frames.Length; time++)
        {
            var input = Diffuse(lowCut.Step((frames[time].X + frames[time].Y) / 2).High + Floor, diffusers, time);
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] = float.Lerp(lines[i][time % lines[i].Length] * losses[i], echoes[i], Damping);
            }

            var reflection = Sum(echoes) * 2 / lines.Length;
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][time % lines[i].Length] = echoes[i] - reflection + (i % 3 == 0 ? -input : input);
            }

            var left = echoes[0] - echoes[2] + echoes[5] - echoes[7];
            var right = echoes[1] - echoes[3] + echoes[4] - echoes[6];
            frames[time] += new Vector2(left, right) * (Wet / 2);
        }
    }

    private static float Sum(float[] values)
    {
        var sum = 0f;
        foreach (var value in values)
        {
            sum += value;
        }

        return sum;
    }

    private static float Diffuse(float sample, float[][] diffusers, int time)
    {
        foreach (var diffuser in diffusers)
        {
            ref var stored = ref diffuser[time % diffuser.Length];
            var output = stored - Diffusion * sample;
            stored = sample + Diffusion * output;
            sample = output;
        }

        return sample;
    }
}
