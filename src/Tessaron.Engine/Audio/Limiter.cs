namespace Tessaron.Engine.Audio;

/// <summary>
/// Keeps a mix below full scale without distorting it: it holds one block back, and turns down ahead of a peak.
/// </summary>
internal sealed class Limiter(int blockLength)
{
    private const float Ceiling = 0.9f;
    private const float RecoverySeconds = 0.2f;

    private readonly Vector2[] held = new Vector2[blockLength];
    private readonly float recovery = blockLength / (RecoverySeconds * AudioMixer.SampleRate);
    private float heldLimit = 1;
    private float gain = 1;

    /// <summary>Takes a block in, and gives the one before it back in its place.</summary>
    public void Process(Span<Vector2> block)
    {
        var peak = new Vector2(Ceiling);
        foreach (var frame in block)
            peak = Vector2.Max(peak, Vector2.Abs(frame));

        var limit = Ceiling / MathF.Max(peak.X, peak.Y);
        var next = MathF.Min(float.Lerp(gain, 1, recovery), MathF.Min(limit, heldLimit));
        for (var i = 0; i < block.Length; i++)
            (block[i], held[i]) = (held[i] * float.Lerp(gain, next, (float)i / block.Length), block[i]);
        (gain, heldLimit) = (next, limit);
    }
}
