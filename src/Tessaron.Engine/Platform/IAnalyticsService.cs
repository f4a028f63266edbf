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

    /// <summary>Takes one of the game's own errors: its message, its stack trace (empty when there is none) and its level.</summary>
    void ErrorEvent(string message, string stackTrace, LogLevel level);
}
