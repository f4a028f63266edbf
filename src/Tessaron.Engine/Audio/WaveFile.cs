using System.Runtime.InteropServices;

namespace Tessaron.Engine.Audio;

/// <summary>The WAV files that the content build writes: 16-bit stereo at the mixer's rate, and nothing else.</summary>
public static class WaveFile
{
    internal const int HeaderSize = 44;
    internal const short FrameSize = 2 * sizeof(short);

    public static byte[] Encode(ReadOnlySpan<Vector2> frames)
    {
        var file = new byte[HeaderSize + frames.Length * FrameSize];
        Header(frames.Length).CopyTo(file, 0);
        var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize));
        var levels = MemoryMarshal.Cast<Vector2, float>(frames);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(Math.Clamp(levels[i], -1, 1) * short.MaxValue);
        return file;
    }

    /// <summary>The samples of a file, left and right in turn.</summary>
    /// <exception cref="InvalidDataException">The file is of another kind, or cut short.</exception>
    public static short[] Decode(ReadOnlySpan<byte> file) =>
        file.StartsWith(Header((file.Length - HeaderSize) / FrameSize))
            ? MemoryMarshal.Cast<byte, short>(file[HeaderSize..]).ToArray()
            : throw new InvalidDataException("Not a whole WAV file of 16-bit stereo at 44,100 Hz.");

    /// <summary>How many frames an open file holds, read from its header alone.</summary>
    /// <exception cref="InvalidDataException">The file is of another kind, or cut short.</exception>
    public static int FramesIn(Stream file)
    {
        var frames = (int)((file.Length - HeaderSize) / FrameSize);
        Span<byte> header = stackalloc byte[HeaderSize];
        file.Position = 0;
        return
            file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) == HeaderSize
            && header.SequenceEqual(Header(frames))
            ? frames
            : throw new InvalidDataException("Not a whole WAV file of 16-bit stereo at 44,100 Hz.");
    }

    private static byte[] Header(int frameCount)
    {
        const short Uncompressed = 1;
        const short Channels = 2;
        const short BitsPerSample = 16;
        const int FormatSize = 16;

        var header = new byte[HeaderSize];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + frameCount * FrameSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(AudioMixer.SampleRate);
        writer.Write(AudioMixer.SampleRate * FrameSize);
        writer.Write(FrameSize);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(frameCount * FrameSize);
        return header;
    }
}
