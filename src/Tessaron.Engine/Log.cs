namespace Tessaron.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The engine's log. It keeps nothing: hosts and games listen to it.</summary>
public static class Log
{
    /// <summary>Raised with the level, the text and, for an exception, its stack trace.</summary>
    public static event Action<LogLevel, string, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text, "");

    /// <summary>A line that only a debug build writes, or even puts together.</summary>
    [System.Diagnostics.Conditional("DEBUG")]
    public static void Debug(string text, LogLevel level = LogLevel.Info) => Written?.Invoke(level, text, "");

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text, "");

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text, "");

    public static void Exception(Exception exception) =>
        Written?.Invoke(
            LogLevel.Exception,
            $"{exception.GetType().Name}: {exception.Message}",
            exception.StackTrace ?? ""
        );

    /// <summary>Runs somebody else's code, so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
