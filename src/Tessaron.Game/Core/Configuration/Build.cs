/*
 * Exposes the build's settings as read-only properties. The first property read triggers Load, and
 * every later one uses the same settings object. Load always returns settings: a missing asset
 * gives defaults after a warning, and an unreadable one gives defaults after an error.
 */
namespace Tessaron.Game.Core.Configuration;

/// <summary>What this build of the game can do: the asset "Build/settings", read once.</summary>
public static class Build
{
    public const string SettingsPath = "Build/settings";

    public static int Revision => Settings.revision;

    public static string BundleVersion => Settings.bundleVersion;

    public static string BuildFullVersion => Settings.BuildFullVersion;

    public static bool HasBundles => Settings.hasBundles;

    public static bool TestBuild => Settings.isTest;

    public static bool IsMonetizaionOn => Settings.isMonetizationOn;

    public static string BundlesListingUrl => Settings.BundleUrl;

    public static string TestInternetUrl =>
        Settings.testInternetUrl is "" ? BundlesListingUrl : Settings.testInternetUrl;

    public static string RewardServerUrl => Settings.rewardServerUrl;

    public static bool HasParseSync => Settings.hasParseSync;

    /// <summary>
    /// Requests depend on the sync, so their own switch has no effect while that is off.
    /// </summary>
    public static bool HasRequests => Settings.hasParseSync && Settings.hasRequests;

    /// <summary>
    /// Decoded anew at each read, so a caller that changes the array does not change the settings.
    /// Text that is not valid hex throws here, outside the handling in Load.
    /// </summary>
    internal static byte[] SecretKey => Convert.FromHexString(Settings.secretKey);

    internal static byte[] InitializationVector => Convert.FromHexString(Settings.initializationVector);

    /// <summary>
    /// Defaults that Load fell back on are kept as well, so a failed read is not tried again during
    /// the run.
    /// </summary>
    private static BuildSettings Settings => field ??= Load();

    public static bool HasScene(string aSceneName) => Settings.sceneList.Contains(aSceneName);

    private static BuildSettings Load()
    {
        ZRKDebug.LogSystem("Loading BuildSettings");
        try
        {
            var file = Resources.Locate<TextAsset>(SettingsPath);
            if (file is null)
                ZRKDebug.LogWarning("No BuildSettings in resources, creating default BuildSettings...");

            var settings = file is null ? new BuildSettings() : BuildSettings.Read(file);
            ZRKDebug.LogSystem("BuildSettings are ready.");
            return settings;
        }
        catch (Exception failure)
        {
            Log.Error($"Got error while loading BuildSettings: {failure.Message}");
            return new BuildSettings();
        }
    }
}
