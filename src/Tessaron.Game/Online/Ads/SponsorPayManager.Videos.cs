/*
 * Keeps the availability of reward videos, the lock on the offer wall and the last interstitial
 * status, as the callbacks report them. Availability goes through IsRewardVideoAvailable, which
 * tells the subscribers and restarts the timeToVideo that OnFrame counts up. LaunchOfferWall and
 * OnOFWResultReceived form a pair: the first locks the wall and pauses the music, the second
 * undoes both. The interstitial callbacks end in SetAdStatus.
 */
namespace Tessaron.Game.Online.Ads;

// No video service is connected: these are the calls that one would take, and the answers that it would give.
public sealed partial class SponsorPayManager
{
    private const float VideoTimerAfterWatching = 25;

    public readonly Signal<string> OnOfferWallResult = new();

    private OnRewardedVideoStateChange? onRewardedVideoStateChange;
    private string interstitialAdStatus = "No ads available";
    private bool offerWallLockShow;

    public delegate void OnRewardedVideoStateChange(bool isAvailable);

    /// <summary>
    /// Each assignment notifies the subscribers, even when the value stays the same. The initial
    /// true is written straight to the field, so it notifies nobody.
    /// </summary>
    public bool IsRewardVideoAvailable
    {
        get;
        set
        {
            field = value;
            timeToVideo = 0;
            onRewardedVideoStateChange?.Invoke(value);
        }
    } = true;

    /// <summary>
    /// Replaces the characters wherever they occur, also inside values, and adds no quotes or
    /// braces: [a=1;b=2] becomes a:1,b:2 with a space at either end.
    /// </summary>
    public static string ConvertToJson(string data) =>
        data.Replace(';', ',').Replace('=', ':').Replace('[', ' ').Replace(']', ' ');

    public void AddRewardedVideoStateChangeEvent(OnRewardedVideoStateChange callback) =>
        onRewardedVideoStateChange += callback;

    public void RemoveRewardedVideoStateChangeEvent(OnRewardedVideoStateChange callback) =>
        onRewardedVideoStateChange -= callback;

    public void StartSDK() { }

    public void PlayRewardedVideo() { }

    public void RequestNewCoins() { }

    public void RequestInterstitialAds() { }

    public void ShowInterstitialAd() { }

    public void LaunchOfferWall()
    {
        // The lock holds until OnOFWResultReceived, so a second launch before the result does
        // nothing.
        if (offerWallLockShow)
            return;

        offerWallLockShow = true;
        if (MainSettings.Music)
            AudioController.PauseMusic();
    }

    private void OnNativeExceptionReceivedFromSDK(string message) =>
        ZRKDebug.LogWarning($"OnNativeExceptionReceivedFromSDK: {message}");

    private void OnOFWResultReceived(string message)
    {
        ZRKDebug.LogWarning($"OnOFWResultReceived: {message}");
        OnOfferWallResult.Dispatch(message);
        if (MainSettings.Music)
            AudioController.UnpauseMusic();
        // Released after the dispatch, so a listener that launches the wall during it is turned
        // away.
        offerWallLockShow = false;
    }

    private void OnWatchRewardVideo(string message)
    {
        // Invariant lower case lets "FINISHED" match whatever the device's language.
        message = message.ToLowerInvariant();
        ZRKDebug.LogWarning($"OnWatchRewardVideo: {message}");
        if (message.Contains("finished"))
            UIMessageBoxPanel.ShowWithOnlyOkButton(
                LanguageManager.GetText("Notifications", "NotificationFyberDiamondsDeliver"),
                null,
                null
            );
        // Starts the timer at 25 of the 30 seconds in CHECK_VIDEO_INTERVAL, so about 5 remain,
        // whether or not the video was finished.
        timeToVideo = VideoTimerAfterWatching;
    }

    private void OnSPBrandEngageResponseReceived(bool offersAvailable)
    {
        IsRewardVideoAvailable = offersAvailable;
        ZRKDebug.LogWarning($"Watch Video response receive. Video is available: {offersAvailable}");
    }

    private void OnSPBrandEngageErrorReceived(string message)
    {
        IsRewardVideoAvailable = false;
        ZRKDebug.LogWarning($"Watch Video error receive:\n {message}");
    }

    private void OnSPInterstitialStatusCloseReceived(string closeReason) =>
        SetAdStatus("No offers", $"Interstitial return status: {closeReason}");

    private void OnSPInterstitialStatusErrorReceived(string message) =>
        SetAdStatus("No offers", $"Interstitial return error message: {message}");

    private void OnSPInterstitialResponseReceived(bool adsAvailable) =>
        SetAdStatus(adsAvailable ? "Ads are available" : "No ads", $"OnSPInterstitialResponseReceived: {adsAvailable}");

    private void OnSPInterstitialErrorReceived(string message) =>
        SetAdStatus($"Error:\n{message}", $"OnSPInterstitialErrorReceived: {message}");

    private void SetAdStatus(string status, string cause)
    {
        interstitialAdStatus = status;
        ZRKDebug.LogWarning($"{cause} interstitialAdStatus: {interstitialAdStatus}");
    }
}
