/*
 * Splits a signal into low, band and high parts, carrying two state values from sample to sample.
 * Tune must come before the first Step, and may be called again between samples without clearing
 * the state.
 */
namespace Tessaron.Tools.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private float tangent;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float frequency, float resonance)
    {
        // The tangent grows without limit towards half the sample rate, hence the upper clamp.
        tangent = MathF.Tan(MathF.PI * Math.Clamp(frequency / Tape.SampleRate, 0.0002f, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + tangent * (tangent + damping));
    }

    public (float Low, float Band, float High) Step(float input)
    {
        // Both outputs use the old states, so the states are updated afterwards. The three results
        // add up to the input.
        var band = scale * (bandState + tangent * (input - lowState));
        var low = lowState + tangent * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - band * damping - low);
    }
}
