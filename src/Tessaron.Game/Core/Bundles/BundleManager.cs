/*
 * Owns the current listing, the loaded bundles and the progress of running requests, and offers
 * them through static members that go to one instance. Init loads the stored listing; after that
 * the usual path is to sync the listing, save it, cache the bundles, and then load them by name. A
 * synced listing lives in memory until SaveListing writes it, and ReloadListing drops it. The
 * routines share the current name, the current request and the error text, so these describe
 * whichever routine wrote last.
 */
namespace Tessaron.Game.Core.Bundles;

/// <summary>Keeps the content bundles: the listing, the downloads, and the bundles that are loaded now.</summary>
public sealed partial class BundleManager : SceneSingleton<BundleManager>
{
    /// <summary>The bundles that stand in for the built-in folders of their names, for the whole run.</summary>
    public static readonly IReadOnlyList<string> PreloadedBundles = ["Properties", "Localization"];

    /// <summary>
    /// Keyed by bundle name. A name is present exactly while its bundle counts as loaded, which is
    /// what IsBundleLoaded checks.
    /// </summary>
    private readonly Dictionary<string, IContentSource> assetBundleDictionary = [];
    private string currentLoadingBundleName = "";
    /// <summary>
    /// Null between requests, and the progress then reads as 0.
    /// </summary>
    private BundleRequest? currentLoadingProcess;
    private int cachedBundlesCount;
    private int neededToCacheBundlesCount;
    /// <summary>
    /// Change it through SetAllCached, which keeps the copy in MainSettings equal.
    /// </summary>
    private bool isAllBundlesCached;
    private int loadedBundlesCount;
    private int neededToLoadBundlesCount;
    /// <summary>
    /// An empty listing that stands until Init puts the stored one in its place.
    /// </summary>
    private BundleListing bundleListing = new();
    private string errorsLog = "";

    public delegate void Callback();

    /// <summary>
    /// Hides the inherited property, which can give null. This one creates a manager when the scene
    /// has none, so even reading a progress value can create it.
    /// </summary>
    public static new BundleManager Instance =>
        FindInstance() ?? new SceneObject(nameof(BundleManager)).AddComponent<BundleManager>();

    public static bool IsAllBundlesCached => Instance.isAllBundlesCached;

    public static bool HasErrors => ErrorsLog.Length > 0;

    public static string ErrorsLog => Instance.errorsLog;

    public static string CurrentLoadingBundleName => Instance.currentLoadingBundleName;

    public static float CurrentLoadingBundleProgress => Instance.currentLoadingProcess?.Progress ?? 0;

    public static float TotalLoadingProgress =>
        ProgressOf(Instance.loadedBundlesCount, Instance.neededToLoadBundlesCount);

    public static float TotalCachingProgress =>
        ProgressOf(Instance.cachedBundlesCount, Instance.neededToCacheBundlesCount);

    public static int TotalBundlesCount => Instance.bundleListing.List.Count;

    /// <summary>What is still to be downloaded, in kilobytes.</summary>
    public static long GetUncachedBundlesSize() =>
        Instance.bundleListing.GetUncachedBundles().Aggregate(0L, (sum, entry) => sum + entry.SizeKB);

    /// <summary>
    /// A region with order index 0 and package 3 give "1_3". Loading and unloading both build the
    /// name here, so they agree on it.
    /// </summary>
    public static string GetLevelBundleName(RegionTypes aRegionType, int aPackage) =>
        $"{RegionManager.GetOrderIndexOf(aRegionType) + 1}_{aPackage}";

    public static void SyncBundleListing(Callback? onSuccess, Callback? onFail) =>
        Instance.LoadBundleListingAsync(onSuccess, onFail);

    public static void CacheAllBundles(Callback? onSuccess, Callback? onFail) =>
        Instance.CacheAllBundlesAsync(onSuccess, onFail);

    public static void LoadPreloadedBundles(Callback? onSuccess, Callback? onFail) =>
        Instance.LoadPreloadedBundlesAsync(onSuccess, onFail);

    public static void LoadBundle(string aBundleName, Callback? onSuccess, Callback? onFail) =>
        Instance.LoadBundleAsync(aBundleName, onSuccess, onFail);

    /// <summary>
    /// For a null level nothing starts, and neither callback is called.
    /// </summary>
    public static void LoadLevelBundle(LevelInfo? aLevelInfo, Callback? onSuccess, Callback? onFail)
    {
        if (aLevelInfo is not null)
            LoadLevelBundle(aLevelInfo.Region, aLevelInfo.Package, onSuccess, onFail);
    }

    public static void LoadLevelBundle(RegionTypes aRegionType, int aPackage, Callback? onSuccess, Callback? onFail) =>
        LoadBundle(GetLevelBundleName(aRegionType, aPackage), onSuccess, onFail);

    /// <summary>Goes back to the stored listing, dropping a merge that was not saved.</summary>
    public static void ReloadListing()
    {
        var manager = Instance;
        manager.bundleListing = BundleListing.Load();
        // A build without bundles has nothing to fetch and so counts as fully cached.
        manager.SetAllCached(!Build.HasBundles || !manager.bundleListing.HasUncachedBundles);
    }

    public static void SaveListing()
    {
        // The listing is written before the cache is cleared, so an exception while writing leaves
        // the cached bundles in place. The clearing happens only if a merge raised the version.
        BundleListing.SaveOnDisk(Instance.bundleListing);
        Instance.bundleListing.CleanCacheIfNeeded();
    }

    protected override void Init()
    {
        base.Init();
        Owner.KeepAcrossLoads();
        // This reaches the manager through Instance, which works because the base registers the
        // component before it calls Init.
        ReloadListing();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        currentLoadingProcess?.Dispose();
        // The names are copied first, because Unload removes them from the dictionary.
        foreach (var name in assetBundleDictionary.Keys.ToArray())
            Unload(name);
    }

    /// <summary>
    /// The running request counts as a fraction of one bundle: with 2 of 4 finished and the third
    /// half done, this is 2.5 / 4 = 0.625. When nothing is needed it gives 0 and avoids dividing by
    /// zero.
    /// </summary>
    private static float ProgressOf(int finished, int needed) =>
        needed > 0 ? (finished + CurrentLoadingBundleProgress) / needed : 0;

    private void SetAllCached(bool isCached) => MainSettings.IsBundlesCached = isAllBundlesCached = isCached;
}
