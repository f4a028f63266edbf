/*
 * Reads local notifications from an XML resource into one static list that callers enumerate. The
 * static constructor does the first load, and LoadNotifications can be called again to start over
 * from the file. Each child element of the root passes through Read, which begins with a default
 * NotificationWrapper and overwrites what the element states.
 */
using System.Globalization;
using System.Xml;

namespace Tessaron.Game.Online.Popups;

/// <summary>The list of local notifications. Nothing schedules them.</summary>
public static class Notifications
{
    public const string NOTIFICATIONS_FILE_NAME = "notifications";

    private static readonly List<NotificationWrapper> localNotifications = [];

    static Notifications() => LoadNotifications();

    /// <summary>
    /// Hands out the list itself, so adding or reloading during a caller's foreach breaks that
    /// enumeration.
    /// </summary>
    public static IEnumerable<NotificationWrapper> AllNotifications() => localNotifications;

    public static void AddNotification() => localNotifications.Add(new NotificationWrapper());

    public static void LoadNotifications()
    {
        // Cleared first, so a reload does not double the entries; those from AddNotification are
        // dropped too.
        localNotifications.Clear();
        Log.Guard(static () =>
        {
            var root = ResourcesManager
                .GetNotifications(NOTIFICATIONS_FILE_NAME)
                .ParseXml(GetFullPath(NOTIFICATIONS_FILE_NAME));
            localNotifications.AddRange(root.OfType<XmlElement>().Select(Read));
        });
    }

    private static string GetFullPath(string aFileName) =>
        $"{ResourcesManager.FULL_RESOURCES_NOTIFICATIONS_PATH}/{aFileName}.xml";

    private static NotificationWrapper Read(XmlElement element)
    {
        var notification = new NotificationWrapper();
        foreach (XmlNode child in element)
        {
            switch (child.Name)
            {
                case "TimeSpan":
                    // The fields hold the parts of the span, not totals: "1.02:30:00" gives days
                    // 1, hours 2, mins 30 and secs 0. A bare "5" is read as five days, and text
                    // that does not parse becomes zero.
                    var span = notification.interval = TimeSpan.TryParse(
                        child.InnerText,
                        CultureInfo.InvariantCulture,
                        out var parsed
                    )
                        ? parsed
                        : TimeSpan.Zero;
                    (notification.days, notification.hours, notification.mins, notification.secs) = (
                        span.Days,
                        span.Hours,
                        span.Minutes,
                        span.Seconds
                    );
                    break;
                case "AlertBody":
                    notification.alertBody = child.InnerText;
                    break;
                case "Type":
                    notification.type = ReadType(child.InnerText);
                    break;
            }
        }
        return notification;
    }

    /// <summary>
    /// Names match by exact case, so "timeNotification" is logged and falls back to
    /// TimeNotification. Enum.TryParse also takes numbers: "2" gives OneDimondNotification.
    /// </summary>
    private static NotificationType ReadType(string text)
    {
        if (Enum.TryParse<NotificationType>(text, out var type))
            return type;

        ZRKDebug.Log($"\"{text}\" is not a {nameof(NotificationType)}.");
        return NotificationType.TimeNotification;
    }
}
