/*
 * Serves frames by index straight from an array of interleaved left and right samples.
 */
namespace Tessaron.Engine.Audio;

/// <summary>A clip held whole.</summary>
internal sealed class HeldFeed(short[] samples) : SampleFeed
{
    public override int FrameCount { get; } = samples.Length / 2;

    /// <summary>
    /// Frame 3 is samples 6 and 7.
    /// </summary>
    public override Vector2 Frame(int index) => new(samples[index * 2], samples[index * 2 + 1]);
}
