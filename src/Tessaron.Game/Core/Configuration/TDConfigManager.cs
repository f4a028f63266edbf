/*
 * Turns the key=value lines of a text resource into two flags and a version label. The properties
 * keep their defaults until Init has run, which passes each line of the right shape to Read; keys
 * that Read does not know are ignored.
 */
namespace Tessaron.Game.Core.Configuration;

/// <summary>The version label of the options screen, from the lines of "Build/AdConfig".</summary>
public sealed class TDConfigManager
{
    public static TDConfigManager instance { get; } = new();

    public bool IsPaidVersion { get; private set; }

    public bool IsTestVersion { get; private set; }

    public string? Version { get; private set; }

    public void Init()
    {
        if (ResourcesManager.ResourcesLoadAsTextAsset("Build", "AdConfig") is not { } config)
        {
            Log.Warning("Config file not found or empty, assuming paid is false");
            return;
        }

        foreach (var line in config.Text.ReplaceLineEndings("\n").Split('\n'))
        {
            // Only a line with exactly one equals sign matches, so blank lines and "a=b=c" are
            // skipped.
            if (line.Split('=') is [var key, var value])
                Read(key, value);
        }

        // This waits for the end of the loop because a later Version line would overwrite the
        // suffix; "1.2" becomes "1.2P".
        if (IsPaidVersion)
            Version += "P";
    }

    private void Read(string key, string value)
    {
        switch (key)
        {
            case "PaidVersion":
                IsPaidVersion = ReadFlag(key, value);
                break;
            case "TestVersion":
                IsTestVersion = ReadFlag(key, value);
                break;
            case "Version":
                Version = value;
                Log.Info($"{key}: {value}");
                break;
        }
    }

    private static bool ReadFlag(string key, string value)
    {
        if (bool.TryParse(value, out var flag))
            Log.Info($"{key}: {flag}");
        else
            Log.Error($"Build/AdConfig: {key} is \"{value}\", which is neither True nor False.");

        // A failed TryParse leaves false here, so an unreadable flag counts as off.
        return flag;
    }
}
