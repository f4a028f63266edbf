namespace Tessaron.Engine.Platform;

public enum TrackingAuthorization
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

/// <summary>Takes reports of what the player does. Nothing waits for it.</summary>
public interface IAnalyticsService
{
    void Initialize();

    /// <summary>Asks the user for leave to track. The answer may come on any thread.</summary>
    void RequestTrackingAuthorization(Action<TrackingAuthorization> onAnswer);

    void DesignEvent(string id, float? value = null);

    void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);

    void ErrorEvent(string text);
}
