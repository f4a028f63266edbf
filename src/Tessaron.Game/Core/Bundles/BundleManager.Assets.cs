namespace Tessaron.Game.Core.Bundles;

// What was taken from a bundle lives as long as something refers to it, so unloadAllObjects has nothing left to decide.
public sealed partial class BundleManager
{
    public static bool IsBundleLoaded(string aBundleName) => Instance.assetBundleDictionary.ContainsKey(aBundleName);

    /// <summary>An asset of the loaded bundle that the first segment of the path names.</summary>
    public static T? LoadAsset<T>(string? aPath)
        where T : class, IAsset<T>
    {
        if (string.IsNullOrEmpty(aPath))
            return null;

        var parts = aPath.Split('/', 2);
        return Instance.assetBundleDictionary.TryGetValue(parts[0], out var bundle)
            ? Resources.Find<T>(bundle, parts[^1])
            : null;
    }

    public static void UnloadLevelBundle(LevelInfo? aLevelInfo, bool unloadAllObjects)
    {
        if (aLevelInfo is not null)
            UnloadLevelBundle(aLevelInfo.Region, aLevelInfo.Package, unloadAllObjects);
    }

    public static void UnloadLevelBundle(RegionTypes aRegionType, int aPackage, bool unloadAllObjects) =>
        UnloadBundle(GetLevelBundleName(aRegionType, aPackage), unloadAllObjects);

    public static void UnloadBundle(string aBundleName, bool unloadAllObjects)
    {
        if (Instance.Unload(aBundleName))
            ZRKDebug.LogSystem($"Bundle {aBundleName} was unloaded.");
    }

    /// <summary>Unloads every bundle but the preloaded ones.</summary>
    public static void UnloadAssets(bool unloadAllObjects)
    {
        foreach (var name in Instance.assetBundleDictionary.Keys.Except(PreloadedBundles).ToArray())
            Instance.Unload(name);
    }

    private void Keep(string name, IContentSource bundle)
    {
        ZRKDebug.LogSystem($"Bundle {name} was loaded.");
        assetBundleDictionary[name] = bundle;

        // A level is loaded by its scene's name, so its bundle must lie over the built-in scenes.
        if (!PreloadedBundles.Contains(name))
            Resources.Mount(bundle);
    }

    private bool Unload(string name)
    {
        if (!assetBundleDictionary.Remove(name, out var bundle))
            return false;

        Resources.Unmount(bundle);
        return true;
    }
}
