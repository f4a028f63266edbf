using Tessaron.Engine.Assets;

namespace Tessaron.Tools.Bundles;

/// <summary>The file that stands for an asset on one platform.</summary>
public sealed class PlatformAssetPair
{
    public required string platform;
    public required AssetFile asset;
}
