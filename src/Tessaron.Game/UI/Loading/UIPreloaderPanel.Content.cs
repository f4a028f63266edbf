/*
 * Takes the game from start-up to usable content as a chain of callbacks. SyncListing leads to
 * OfferDownload, the player's answer to Download or SkipDownload, and both of these to LoadBundles
 * and then UseContent. Each stage sets its flag on the way: OnFrame reads them to choose which
 * progress to show, and OnBackground will not leave until all three are set.
 */
using System.Collections;

namespace Tessaron.Game.UI.Loading;

// Listing, download and loading follow one another, and after any failure the player can go on with what is there.
public sealed partial class UIPreloaderPanel
{
    private bool isSyncingFinished;
    private bool isCachingFinished;
    private bool isLoadingFinished;

    private IEnumerator SyncListing()
    {
        yield return null;
        yield return Utilities.WaitForSeconds(beginSyncingDelay);
        isSyncingFinished = false;
        UIManager.HideMainMenuPanels();
        // OfferDownload serves as both callbacks, so the chain goes on whichever one is called.
        BundleManager.SyncBundleListing(OfferDownload, OfferDownload);
    }

    private void OfferDownload()
    {
        if (BundleManager.IsAllBundlesCached)
            SkipDownload();
        else
            UIUpdatePanel.Show(BundleManager.GetUncachedBundlesSize(), Download, SkipDownload);
    }

    private void SkipDownload()
    {
        BundleManager.ReloadListing();
        isSyncingFinished = true;
        LoadBundles();
    }

    private void Download()
    {
        BundleManager.SaveListing();
        isSyncingFinished = true;
        ShowProgress("Caching");
        if (BundleManager.IsAllBundlesCached)
            LoadBundles();
        else
            BundleManager.CacheAllBundles(LoadBundles, () => AskToRetry("CachingFail", Download, LoadBundles));
    }

    private void LoadBundles()
    {
        // Set on entry, even if the player gave up on the download, because it switches OnFrame
        // from caching to loading progress.
        isCachingFinished = true;
        ShowProgress("Loading");
        BundleManager.LoadPreloadedBundles(UseContent, () => AskToRetry("LoadingFail", LoadBundles, UseContent));
    }

    private void UseContent()
    {
        isLoadingFinished = true;
        ShowState("Start");
        GameManager.UpdateManagers();
        ZRKAnalytics.StartedGameLoaded();
        // All three flags are set by now, so the panel leaves without waiting for a click.
        OnBackground();
    }

    private void AskToRetry(string key, Action retry, Action goOn)
    {
        // The next step brings the bar back through ShowProgress, or the label through ShowState.
        loadingBar.SetActive(false);
        UIMessageBoxPanel.ShowWithBothButtons(LanguageManager.GetText("MainMenu", key), this, retry, goOn);
    }
}
