namespace Tessaron.Tools.Bundles;

/// <summary>What a bundle holds.</summary>
public enum AssetBundleListingType
{
    /// <summary>The files of the folder that the bundle is named after, by their paths inside it.</summary>
    Assets,

    /// <summary>Level scenes, by their whole paths.</summary>
    Scenes,
}
