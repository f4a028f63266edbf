/*
 * Stores the listing between runs and brings it back. Load prefers the file on disk, and when that
 * gives no whole listing it clears the cache and writes an empty listing, so that the two agree.
 * LoadFromResources instead builds a listing from the XML shipped with the game.
 */
namespace Tessaron.Game.Core.Bundles;

public sealed partial class BundleListing
{
    public const string PROPS_FILE_ON_WEB = "bundles.xml";
    public const string PROPS_FILE_ON_DISK = "bundles.bin";
    public const string PROPS_FILE_NAME = "bundles";

    /// <summary>
    /// The folder carries the bundle version, so a build with another version finds no listing here
    /// and starts anew.
    /// </summary>
    private static string PathOnDisk => ZRKSerializer.GetDataPath($"{Build.BundleVersion}/{PROPS_FILE_ON_DISK}");

    // A stored file can leave out any field.
    private bool IsWhole =>
        bundlesDictionary
            ?.GetValueOrDefault(bundleType)
            ?.TrueForAll(entry => entry is { name: not null, url: not null })
        ?? false;

    /// <summary>The stored listing. Without one nothing says what the cache holds, so both start empty.</summary>
    public static BundleListing Load()
    {
        if (LoadFromDisk() is { } stored)
            return stored;

        var listing = new BundleListing();
        BundleCache.Clear();
        SaveOnDisk(listing);
        return listing;
    }

    public static BundleListing? LoadFromDisk()
    {
        ZRKDebug.LogSystem("Loading bundles listing from disk...");
        if (ZRKSerializer.DeserializeObjectFromFile(PathOnDisk) is not BundleListing { IsWhole: true } listing)
            return null;

        // The cache may have changed since the file was written, so the uncached list is worked
        // out again.
        listing.UpdateListing();
        return listing;
    }

    public static void SaveOnDisk(BundleListing aBundleListing)
    {
        ZRKDebug.LogSystem("Saving bundles listing...");
        ZRKSerializer.SerializeObjectToFile(aBundleListing, PathOnDisk);
    }

    public static BundleListing? LoadFromResources()
    {
        if (ResourcesManager.GetProperties(PROPS_FILE_NAME) is not { } file)
        {
            ZRKDebug.LogException(new FileNotFoundException($"There is no file \"{PROPS_FILE_NAME}\"."));
            return null;
        }

        // A new listing has version 0, so any version from 0 up is merged. Broken XML is logged
        // and leaves this listing empty, not null.
        var listing = new BundleListing();
        listing.SyncWithXml(file.Text);
        return listing;
    }

    /// <summary>Does nothing: a running game cannot write its resources.</summary>
    public static void SaveToResources(BundleListing aBundleListing) { }
}
