namespace Tessaron.Engine.Platform;

/// <summary>The machine that the game is running on.</summary>
public static class Device
{
    private static readonly string[] SafeSchemes = ["http", "https", "mailto", "market"];

    public static HostPlatform Host => Runtime.Current.Options.Host;

    public static PlatformKind Kind => Host.Kind;

    /// <inheritdoc cref="HostPlatform.Language"/>
    public static string Language => Host.Language;

    /// <inheritdoc cref="HostPlatform.DeviceId"/>
    public static string Id => Host.DeviceId;

    /// <inheritdoc cref="RuntimeOptions.DataDirectory"/>
    public static string DataDirectory => Runtime.Current.Options.DataDirectory;

    public static bool IsOnline => Host.Reachability != Reachability.None;

    /// <summary>Opens a web, mail or store address. Any other kind could start a program, and is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && SafeSchemes.Contains(address.Scheme))
            Host.Open(address);
        else
            Log.Warning($"\"{url}\" was not opened: it is not a web, mail or store address.");
    }
}
