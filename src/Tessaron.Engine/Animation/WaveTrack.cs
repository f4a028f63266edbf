namespace Tessaron.Engine.Animation;

/// <summary>A sine wave: strides, flaps and breathing.</summary>
internal sealed record WaveTrack(string Part, Channel Channel, float Amplitude, float Phase) : Track(Part, Channel)
{
    public float Cycles { get; init; } = 1;

    /// <summary>Whether the left of a pair runs half a cycle behind the right.</summary>
    public bool Alternates { get; init; }

    /// <summary>What the wave's lower half is multiplied by: 1 keeps it, 0 rests through it, -1 bounces.</summary>
    public float Trough { get; init; } = 1;

    public override float Evaluate(float progress, bool isLeft)
    {
        var wave = MathF.Sin(MathF.Tau * (progress * Cycles + Phase + (isLeft && Alternates ? 0.5f : 0)));
        return Amplitude * (wave < 0 ? wave * Trough : wave);
    }
}
