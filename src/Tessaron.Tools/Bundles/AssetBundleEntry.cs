/*
 * Keeps the files of one asset by platform name, with at most one pair for each platform as long
 * as they go in through Add.
 */
using Tessaron.Engine.Assets;

namespace Tessaron.Tools.Bundles;

/// <summary>One asset of a bundle, which can be a different file on each platform.</summary>
public sealed class AssetBundleEntry
{
    public string name = "";
    public List<PlatformAssetPair> platformToAsset = [];

    public void Add(AssetFile obj, string platform)
    {
        // The first file added names the entry, and files added later for other platforms leave
        // that name alone.
        if (name.Length == 0)
            name = obj.Name;

        if (PairOf(platform) is { } pair)
            pair.asset = obj;
        else
            platformToAsset.Add(new PlatformAssetPair { platform = platform, asset = obj });
    }

    public AssetFile? GetAssetForPlatform(string platform) => PairOf(platform)?.asset;

    private PlatformAssetPair? PairOf(string platform) => platformToAsset.Find(pair => pair.platform == platform);
}
