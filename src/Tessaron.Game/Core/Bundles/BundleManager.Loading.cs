/*
 * Brings cached bundles into memory, either all the preloaded ones or a single one by name. Both
 * routines look the name up in the listing, check the cache through AnnounceIfCached, run the
 * request and hand the result to Keep, which records it as loaded. They differ in what counts as
 * failure: preloading fails only when a request does, while a single load fails whenever the
 * bundle is not loaded at the end.
 */
using System.Collections;

namespace Tessaron.Game.Core.Bundles;

// Loading takes bundles from the cache alone: nothing is downloaded that the player has not agreed to.
public sealed partial class BundleManager
{
    public void LoadPreloadedBundlesAsync(Callback? onSuccess, Callback? onFail) =>
        StartRoutine(StartLoadingPreloadedBundles(onSuccess, onFail));

    public void LoadBundleAsync(string aBundleName, Callback? onSuccess, Callback? onFail) =>
        StartRoutine(StartLoadingBundle(aBundleName, onSuccess, onFail));

    private IEnumerator StartLoadingPreloadedBundles(Callback? onSuccess, Callback? onFail)
    {
        if (!Build.HasBundles)
        {
            onSuccess?.Invoke();
            yield break;
        }

        ZRKDebug.LogSystem("Start loading preloaded bundles...");
        // Bundles that are loaded already are left out, so a repeated call takes up only the
        // missing ones. The array fixes the count before the loop starts.
        var names = PreloadedBundles.Where(name => !IsBundleLoaded(name)).ToArray();
        (loadedBundlesCount, neededToLoadBundlesCount, errorsLog) = (0, names.Length, "");
        var hasFailed = false;
        foreach (var name in names)
        {
            // A name that the listing lacks is passed over and does not count as a failure.
            if (bundleListing.GetBundle(name) is not { } entry)
                continue;

            if (AnnounceIfCached(entry))
            {
                using var request = Request(entry);
                yield return request;
                // A failed request does not stop the loop. The other names still get their turn,
                // and errorsLog ends up with the last error.
                if (Finish(request) is { } bundle)
                    Keep(name, bundle);
                else
                    (hasFailed, errorsLog) = (true, request.Error!);
            }
            loadedBundlesCount++;
        }

        if (!hasFailed)
            ZRKDebug.LogSystem("All props bundles were loaded.");
        (hasFailed ? onFail : onSuccess)?.Invoke();
    }

    private IEnumerator StartLoadingBundle(string name, Callback? onSuccess, Callback? onFail)
    {
        // Without bundles there is nothing to give the caller, so this fails, whereas preloading
        // then has nothing to do and succeeds.
        if (!Build.HasBundles)
        {
            onFail?.Invoke();
            yield break;
        }

        ZRKDebug.LogSystem($"Start loading {name} bundle...");
        // No branch reports a result itself. The check at the end looks at what is loaded, so a
        // bundle that was there already counts as success.
        if (IsBundleLoaded(name))
        {
            ZRKDebug.LogSystem($"Bundle {name} has already been loaded and cached!");
        }
        else if (bundleListing.GetBundle(name) is not { } entry)
        {
            ZRKDebug.LogWarning($"There is no bundle in listing with name: {name}");
        }
        else if (AnnounceIfCached(entry))
        {
            using var request = Request(entry);
            yield return request;
            if (Finish(request) is { } bundle)
                Keep(name, bundle);
        }
        (IsBundleLoaded(name) ? onSuccess : onFail)?.Invoke();
    }

    private bool AnnounceIfCached(BundleEntry entry)
    {
        // Announced before the check, so the current name changes even for a bundle that is then
        // refused.
        Announce(entry);
        if (entry.IsCached)
            return true;

        ZRKDebug.LogWarning($"Bundle {entry.name} has not been loaded and cached beforehand thus can't be loaded!");
        return false;
    }
}
