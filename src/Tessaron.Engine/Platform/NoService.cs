/*
 * Lets callers use a host's services without first asking whether it has them. One instance serves
 * all four interfaces and keeps no state; only the tracking request gives a reply.
 */
namespace Tessaron.Engine.Platform;

/// <summary>The outside services of a host that has none: there is no ad to show, and nothing is sent anywhere.</summary>
internal sealed class NoService : IAdService, IAnalyticsService, IAttributionService, IShareSheet
{
    /// <summary>
    /// Handlers are dropped, not kept: the event is never raised, and the shared instance would
    /// otherwise hold on to its subscribers.
    /// </summary>
    public event Action? InterstitialClosed
    {
        add { }
        remove { }
    }

    public event Action<string>? InterstitialLoadFailed
    {
        add { }
        remove { }
    }

    public static NoService Instance { get; } = new();

    public void InitializeNetwork() { }

    public void LoadInterstitial() { }

    public void ShowInterstitial() { }

    public void ShowRewardedVideo() { }

    public void SetPaused(bool isPaused) { }

    public void Initialize() { }

    /// <summary>
    /// Answers before it returns, on the caller's thread, so a caller must be ready for the answer
    /// by then.
    /// </summary>
    public void RequestTrackingAuthorization(Action<TrackingAuthorization> onAnswer) =>
        onAnswer(TrackingAuthorization.Denied);

    public void DesignEvent(string id, float? value = null) { }

    public void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) { }

    public void ErrorEvent(string message, string stackTrace, LogLevel level) { }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) { }

    public void Share(string subject, string text, string? imagePath = null) { }
}
