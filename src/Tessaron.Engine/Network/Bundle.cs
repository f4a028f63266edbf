using System.IO.Compression;
using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Network;

/// <summary>
/// Content that travels as one zip file. It is unpacked into memory and never to disk, so no name in it means anything
/// to the file system.
/// </summary>
public static class Bundle
{
    public const int LargestPacked = 64 << 20;
    public const int LargestUnpacked = 128 << 20;

    private const int MostFiles = 10_000;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(value => CrcOfByte((uint)value))];

    /// <summary>Packs files so that the same files always give the same bytes.</summary>
    public static byte[] Pack(IContentSource files, bool isCompressed = true)
    {
        using var packed = new MemoryStream();
        using (var archive = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var name in files.Files.Order(StringComparer.Ordinal))
            {
                var entry = archive.CreateEntry(
                    name,
                    isCompressed ? CompressionLevel.SmallestSize : CompressionLevel.NoCompression
                );
                entry.LastWriteTime = new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
                using var stream = entry.Open();
                stream.Write(files.Read(name));
            }
        }
        return packed.ToArray();
    }

    /// <summary>Unpacks a bundle, or throws an <see cref="InvalidDataException"/>.</summary>
    /// <param name="crc">What <see cref="Crc"/> must give for the bytes.</param>
    public static IContentSource Unpack(byte[] packed, uint crc)
    {
        if (Crc(packed) != crc)
            throw new InvalidDataException("The bundle does not match its CRC.");

        try
        {
            using var archive = new ZipArchive(new MemoryStream(packed), ZipArchiveMode.Read);
            return archive.Entries.Count <= MostFiles
                ? Read(archive)
                : throw new InvalidDataException("The bundle has too many files.");
        }
        catch (Exception exception) when (exception is IOException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException("The bundle is damaged.", exception);
        }
    }

    /// <summary>The CRC-32 that zip and PNG use.</summary>
    public static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
            crc = CrcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        return ~crc;
    }

    private static MemorySource Read(ZipArchive archive)
    {
        var files = new MemorySource();
        long room = LargestUnpacked;
        foreach (var entry in archive.Entries)
        {
            if (entry.Length < 0 || entry.Length > room)
                throw new InvalidDataException("The bundle unpacks to more than is allowed.");

            room -= entry.Length;
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            files.Add(entry.FullName, bytes);
        }
        return files;
    }

    private static uint CrcOfByte(uint value)
    {
        for (var bit = 0; bit < 8; bit++)
            value = (value >> 1) ^ ((value & 1) * 0xEDB88320);
        return value;
    }
}
