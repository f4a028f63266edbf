using Tessaron.Engine.Assets;

namespace Tessaron.Tools.Bundles;

/// <summary>What goes into one bundle, and how it is packed.</summary>
public sealed class AssetBundleListing
{
    /// <summary>The platform whose files serve every platform that has none of its own.</summary>
    public const string DefaultPlatform = "Default";

    public AssetBundleListingType type;

    /// <summary>Whether a scene takes its level's data and ground along.</summary>
    public bool gatherDependencies = true;
    public bool compressed = true;
    public List<AssetBundleEntry> assets = [];

    /// <summary>A listing of files that are the same on every platform.</summary>
    public static AssetBundleListing Of(AssetBundleListingType type, IEnumerable<AssetFile> files)
    {
        var listing = new AssetBundleListing { type = type };
        foreach (var file in files)
        {
            var entry = new AssetBundleEntry();
            entry.Add(file, DefaultPlatform);
            listing.assets.Add(entry);
        }
        return listing;
    }

    /// <summary>The file of each entry, in order; none for an entry that has nothing for the platform.</summary>
    public List<AssetFile?> GetListingForPlatform(string platform) =>
        assets.ConvertAll(entry => entry.GetAssetForPlatform(platform) ?? entry.GetAssetForPlatform(DefaultPlatform));
}
