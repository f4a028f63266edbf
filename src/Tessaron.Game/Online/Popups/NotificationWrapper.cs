namespace Tessaron.Game.Online.Popups;

public enum NotificationType
{
    DiamondNotification,
    TimeNotification,
    OneDimondNotification,
}

/// <summary>A text that the device could show some time after the game was left.</summary>
public sealed class NotificationWrapper
{
    public string alertBody = "Enter alert text";
    public TimeSpan interval;
    public NotificationType type = NotificationType.TimeNotification;
    public int days;
    public int hours;
    public int mins;
    public int secs;

    public override string ToString() => $"AlertBody: {alertBody}\t TimeSpan: {interval}\t Type: {type}";
}
