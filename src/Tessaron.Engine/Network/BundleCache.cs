using System.Security.Cryptography;
using System.Text;
using Tessaron.Engine.Platform;
using Tessaron.Engine.Storage;

namespace Tessaron.Engine.Network;

/// <summary>The downloaded bundles, kept by address and version under names that are hashes of those.</summary>
public static class BundleCache
{
    private static string Folder => Path.Combine(Device.DataDirectory, "Cache");

    public static bool Holds(string url, int version) => File.Exists(PathOf(url, version));

    /// <summary>Takes a bundle from the cache or, when it is not there, downloads it into the cache.</summary>
    public static BundleRequest LoadOrDownload(string url, int version, uint crc) =>
        new(url, PathOf(url, version), crc);

    /// <summary>Empties the cache, and tells whether that worked.</summary>
    public static bool Clear()
    {
        try
        {
            if (Directory.Exists(Folder))
                Directory.Delete(Folder, recursive: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    internal static void Store(string path, byte[] packed)
    {
        Directory.CreateDirectory(Folder);
        SafeFile.Write(path, packed);
    }

    private static string PathOf(string url, int version) =>
        Path.Combine(
            Folder,
            Convert.ToHexStringLower(
                SHA256.HashData(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{version} {url}")))
            )
        );
}
