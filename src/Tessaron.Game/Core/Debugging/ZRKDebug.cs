/*
 * Collects messages from two sides: the game's own come through Report, the engine's through
 * HandleLog, and both end in AddLine, which formats, stores and announces a line. Report also
 * raises Reported and passes serious messages to analytics, which HandleLog does not. The list and
 * the Enabled switch are static, so all callers share them.
 */
using System.Globalization;

namespace Tessaron.Game.Core.Debugging;

/// <summary>The in-game log: the last hundred lines, coloured in the labels' markup, saved at every save point.</summary>
public static class ZRKDebug
{
    public const string LOG_FILE_NAME = "log.txt";
    public const int MAX_LINES = 100;

    private static readonly List<string> linesList = [];

    /// <summary>
    /// The order matters: Report sends Assert and whatever follows it to analytics, so a new kind
    /// must be placed on the right side of Assert.
    /// </summary>
    public enum ZRKLogType
    {
        Log,
        System,
        Warning,
        Assert,
        Error,
        Exception,
    }

    /// <summary>Raised with each line that is kept.</summary>
    public static event Action<string>? onLog;

    /// <summary>Raised with each message of the game, plain and whether or not it is kept, for hosts and tools.</summary>
    public static event Action<ZRKLogType, string>? Reported;

    public static bool Enabled { get; set; } = true;

    /// <summary>The kept lines, oldest first.</summary>
    public static IReadOnlyList<string> Lines => linesList;

    public static void Log(string aText) => Report(ZRKLogType.Log, aText);

    public static void LogSystem(string aText) => Report(ZRKLogType.System, aText);

    public static void LogWarning(string aText) => Report(ZRKLogType.Warning, aText);

    public static void LogAssert(string aText) => Report(ZRKLogType.Assert, aText);

    public static void LogError(string aText) => Report(ZRKLogType.Error, aText);

    /// <summary>
    /// An exception that was never thrown has no stack trace; the empty string makes AddLine leave
    /// that part out.
    /// </summary>
    public static void LogException(Exception anException) =>
        Report(ZRKLogType.Exception, anException.ToString(), anException.StackTrace ?? "");

    /// <summary>Takes in one message of the engine's own log.</summary>
    public static void HandleLog(LogLevel level, string logString, string stackTrace) =>
        AddLine(ConvertToZrkLogType(level), logString, level >= LogLevel.Error ? stackTrace : "");

    public static void SaveLog()
    {
        // Logged before the file is written, so that the note is part of the saved log when
        // logging is enabled.
        LogSystem("Saving log...");
        ZRKSerializer.SaveTextFile(ZRKSerializer.GetDataPath(LOG_FILE_NAME), linesList);
    }

    public static ZRKLogType ConvertToZrkLogType(LogLevel level) =>
        level switch
        {
            LogLevel.Info => ZRKLogType.Log,
            LogLevel.Warning => ZRKLogType.Warning,
            LogLevel.Error => ZRKLogType.Error,
            LogLevel.Exception => ZRKLogType.Exception,
            _ => ZRKLogType.System,
        };

    /// <summary>
    /// Not the inverse of ConvertToZrkLogType: System becomes Info, which converts back to Log, and
    /// Assert comes back as Error.
    /// </summary>
    public static LogLevel ConvertToLogType(ZRKLogType type) =>
        type switch
        {
            ZRKLogType.Warning => LogLevel.Warning,
            ZRKLogType.Assert or ZRKLogType.Error => LogLevel.Error,
            ZRKLogType.Exception => LogLevel.Exception,
            _ => LogLevel.Info,
        };

    private static void Report(ZRKLogType type, string text, string stackTrace = "")
    {
        // Raised ahead of the Enabled check, so listeners hear messages even while the log is off.
        Reported?.Invoke(type, text);
        AddLine(type, text, stackTrace);
        if (Enabled && type >= ZRKLogType.Assert)
            Device.Host.Analytics.ErrorEvent(text, stackTrace, ConvertToLogType(type));
    }

    private static void AddLine(ZRKLogType type, string text, string stackTrace)
    {
        if (!Enabled)
            return;

        // The invariant culture keeps the slashes and colons the same on every device.
        var time = Time.LocalNow.ToString("dd/MM/yyyy H:mm:ss", CultureInfo.InvariantCulture);
        var message = stackTrace is "" ? text : $"{text} StackTrace:{stackTrace}";
        // Each [-] ends the colour opened before it: one for the time, one for the message.
        var line = $"[0094FF]{time}:[-] [{ColorOf(type)}]{message}[-]";
        linesList.Add(line);
        onLog?.Invoke(line);
        // Lines arrive one at a time, so removing one is enough: the 101st pushes out the oldest.
        // Listeners of onLog run before this trim.
        if (linesList.Count > MAX_LINES)
            linesList.RemoveAt(0);
    }

    private static string ColorOf(ZRKLogType type) =>
        type switch
        {
            ZRKLogType.Log => "FFFFFF",
            ZRKLogType.System => "3AC400",
            ZRKLogType.Warning => "FFC405",
            ZRKLogType.Assert => "FF5050",
            ZRKLogType.Error => "FF2119",
            ZRKLogType.Exception => "FF4800",
            _ => "AC91FF",
        };
}
