/*
 * Fetches the listing and fills the cache, each as a routine that pauses while a request runs and
 * reports through one of two callbacks. Every bundle request takes the same path: Announce records
 * the name, Request starts it and exposes it for progress, and Finish takes it down and yields the
 * bundle or null. Caching works on the listing held at that moment, so the listing should be
 * loaded first.
 */
using System.Collections;

namespace Tessaron.Game.Core.Bundles;

public sealed partial class BundleManager
{
    public void LoadBundleListingAsync(Callback? onSuccess, Callback? onFail) =>
        StartRoutine(StartLoadingBundleListing(onSuccess, onFail));

    public void CacheAllBundlesAsync(Callback? onSuccess, Callback? onFail) =>
        StartRoutine(StartCachingAllBundles(onSuccess, onFail));

    private IEnumerator StartLoadingBundleListing(Callback? onSuccess, Callback? onFail)
    {
        // Nothing below runs in the routine's first step.
        yield return null;
        // The stored listing comes first, so a failed request still leaves a usable one. A merge
        // that was not saved is dropped here.
        bundleListing = BundleListing.Load();
        SetAllCached(!bundleListing.HasUncachedBundles);
        if (!Build.HasBundles)
        {
            onSuccess?.Invoke();
            yield break;
        }

        ZRKDebug.LogSystem($"Start loading bundle listing at {Build.BundlesListingUrl}");
        using var request = WebRequest.Get(Build.BundlesListingUrl);
        yield return request;
        if (request.Error is { } error)
        {
            ZRKDebug.LogWarning(error);
            onFail?.Invoke();
            yield break;
        }

        ZRKDebug.LogSystem("Bundle listing was loaded.");
        bundleListing.SyncWithXml(request.Text);
        if (onSuccess is null)
            yield break;

        SetAllCached(!bundleListing.HasUncachedBundles);
        onSuccess();
    }

    private IEnumerator StartCachingAllBundles(Callback? onSuccess, Callback? onFail)
    {
        if (Build.HasBundles)
            ZRKDebug.LogSystem("Start caching all bundles...");
        // When the flag already says that all is cached, success is reported at once and the
        // counters keep their old values.
        if (!Build.HasBundles || isAllBundlesCached)
        {
            onSuccess?.Invoke();
            yield break;
        }

        SetAllCached(false);
        // Takes every bundle of the platform, cached ones too, so the progress total counts them
        // all. The array is a copy, so replacing the listing meanwhile does not disturb the loop.
        var entries = bundleListing.GetBundles();
        (cachedBundlesCount, neededToCacheBundlesCount, errorsLog) = (0, entries.Length, "");
        foreach (var entry in entries)
        {
            if (entry is null)
            {
                ZRKDebug.LogError("Got null bundle entry reference from uncached bundles array.");
                onFail?.Invoke();
                yield break;
            }

            Announce(entry);
            using var request = Request(entry);
            yield return request;
            // The first failure ends the run, and later entries are not tried. The bundle itself
            // is not kept here, because this routine only fills the cache.
            if (Finish(request) is null)
            {
                errorsLog = request.Error!;
                onFail?.Invoke();
                yield break;
            }

            ZRKDebug.LogSystem($"Bundle {entry.name} was loaded and cached.");
            cachedBundlesCount++;
        }

        // The cache is asked again instead of trusting the count, since entries may have gone
        // while others were stored. Success is reported even then, and the flag tells the
        // difference.
        SetAllCached(!bundleListing.HasUncachedBundles);
        if (isAllBundlesCached)
            ZRKDebug.LogSystem("All bundles were loaded and cached.");
        else
            ZRKDebug.LogWarning(
                "Got uncached bundles after caching them all. Probably some were deleted because of lack of space on disk."
            );
        onSuccess?.Invoke();
    }

    private void Announce(BundleEntry entry)
    {
        currentLoadingBundleName = entry.name;
        ZRKDebug.LogSystem($"Start loading {entry.name} bundle from url: {entry.url}");
    }

    /// <summary>
    /// Keeping the request in the field lets the progress properties read it and OnDestroy dispose
    /// of it if the manager goes first.
    /// </summary>
    private BundleRequest Request(BundleEntry entry) =>
        currentLoadingProcess = BundleCache.LoadOrDownload(entry.url, entry.version, entry.crc);

    private IContentSource? Finish(BundleRequest request)
    {
        // Cleared before the caller raises its counter, so a finished bundle is not counted once
        // as done and again as in progress.
        currentLoadingProcess = null;
        if (request.Error is { } error)
            ZRKDebug.LogError(error);
        return request.Bundle;
    }
}
