/*
 * Paces full-screen ads by a cooldown, a number of skipped turns and a minimum level, and passes
 * the requests that get through to the host's ad service. Both public show methods run through
 * Show, which asks InterstitialShouldShow first and checks the connection afterwards. Separately,
 * an interstitial is loaded at start and after each close, and a failed load is tried again after
 * RetrySeconds.
 */
using System.Collections;

namespace Tessaron.Game.Online.Ads;

/// <summary>Decides when a full-screen advertisement may be shown, and keeps one loaded.</summary>
public sealed class AdManager : SceneSingleton<AdManager>
{
    private const float RetrySeconds = 30;

    public int autoSkipFirstInterstitials = 2;
    public int interstitialCooldown = 300;
    public bool loadAdsViaMobileData = true;
    public int firstInterstitialLevel = 10;

    private DateTime nextInterstitialDisplay = DateTime.MinValue;

    /// <summary>Raised when the pacing refuses a request.</summary>
    public event Action? adCompleted;

    private static IAdService Service => Device.Host.Ads;

    private bool HasUsableConnection =>
        Device.Host.Reachability == Reachability.LocalNetwork || (loadAdsViaMobileData && Device.IsOnline);

    /// <summary>Gives false only when an ad was due and there is no connection for it.</summary>
    public bool ShowInterstitial(bool force) =>
        Show(force, Service.ShowInterstitial, "show interstitial", "Interstitial");

    /// <inheritdoc cref="ShowInterstitial"/>
    public bool ShowRewardedVideo(bool force) =>
        Show(force, Service.ShowRewardedVideo, "show rewarded video", "rewarded video");

    protected override void OnStart()
    {
        LoadInterstitial();
        Service.InterstitialClosed += LoadInterstitial;
        Service.InterstitialLoadFailed += ScheduleAdLoading;
        TDConfigManager.instance.Init();
        Owner.KeepAcrossLoads();
    }

    protected override void OnApplicationPause(bool isPaused) => Service.SetPaused(isPaused);

    private static void LoadInterstitial() => Service.LoadInterstitial();

    /// <summary>
    /// The retry runs on the live instance; with none left, nothing is retried. A further failure
    /// raises the event again, so the attempts go on.
    /// </summary>
    private static void ScheduleAdLoading(string error) =>
        Runtime.Current.Post(() => Instance?.StartRoutine(AdLoadFailedEvent(error)));

    private static IEnumerator AdLoadFailedEvent(string error)
    {
        Log.Debug(error);
        yield return Wait.Seconds(RetrySeconds);
        LoadInterstitial();
    }

    private bool Show(bool force, Action show, string requestText, string kind)
    {
        Log.Debug(requestText);
        // The pacing is asked even when force is true, so a forced ad can also use up a skip or
        // start the cooldown. Skips and low levels end in this branch too.
        if (!InterstitialShouldShow(Time.LocalNow) && !force)
        {
            Log.Debug(
                $"{kind} on cooldown. Time to wait: {(nextInterstitialDisplay - Time.LocalNow).TotalSeconds} secs."
            );
            adCompleted?.Invoke();
            return true;
        }

        if (!HasUsableConnection)
            return false;

        show();
        return true;
    }

    /// <summary>
    /// Call this once per request, since it changes the pacing as it answers. A level below
    /// firstInterstitialLevel, or none loaded (counted as 0), is refused without starting the
    /// cooldown.
    /// </summary>
    private bool InterstitialShouldShow(DateTime aCurrentTime)
    {
        Log.Debug(
            $"show interstitial. Current time: {aCurrentTime} nextInterstitalTime: {nextInterstitialDisplay} skipsleft: {autoSkipFirstInterstitials}"
        );
        if (nextInterstitialDisplay > aCurrentTime)
            return false;

        var isSkipped = autoSkipFirstInterstitials > 0;
        if (isSkipped)
            autoSkipFirstInterstitials--;
        else if ((GameManager.LastLoadedLevelInfo?.Level ?? 0) < firstInterstitialLevel)
            return false;

        // Skipped turns start the cooldown as well: with 2 skips and 300 seconds, requests at 0
        // and 300 seconds are skipped and one at 600 can show.
        nextInterstitialDisplay = Time.LocalNow.AddSeconds(interstitialCooldown);
        return !isSkipped;
    }
}
