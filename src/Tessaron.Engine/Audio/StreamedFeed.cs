using System.Runtime.InteropServices;

namespace Tessaron.Engine.Audio;

/// <summary>
/// A long clip, a tune, read from its own open file a window at a time on the mixer's thread, so that a few minutes
/// of music cost a window's memory rather than all of their samples.
/// </summary>
internal sealed class StreamedFeed(Stream file, int frameCount) : SampleFeed
{
    // About a third of a second, which a file that the system has cached gives in a few microseconds.
    private const int WindowFrames = 16384;

    private readonly short[] window = new short[WindowFrames * 2];
    private int first;
    private int count;

    public override int FrameCount => frameCount;

    public override Vector2 Frame(int index)
    {
        if (index < first || index >= first + count)
            Fill(index);
        var at = (index - first) * 2;
        return new(window[at], window[at + 1]);
    }

    public override void Close() => file.Dispose();

    private void Fill(int index)
    {
        (first, count) = (index, Math.Min(WindowFrames, frameCount - index));
        file.Position = WaveFile.HeaderSize + (long)index * WaveFile.FrameSize;
        var bytes = MemoryMarshal.AsBytes(window.AsSpan(0, count * 2));
        var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);

        // A file that shrank while it played goes on in silence rather than taking the mixer down.
        bytes[read..].Clear();
    }
}
