namespace Tessaron.Game.Online.Promotion;

/// <summary>Reads the list of the maker's other apps: a line for each, of "key=value" parameters between bars.</summary>
public static class AppList
{
    /// <summary>The key that names an app's large banner.</summary>
    public const string LargeTextureKey = "texture_crosspromo";

    /// <summary>The key whose value "true" marks an app as available here.</summary>
    public static string ActivePlatform =>
        Device.Kind == PlatformKind.IPhone ? "ios" : Device.Kind.ToString().ToLowerInvariant();

    public static bool HasAvailableApp =>
        Read(PromotionManager.OURAPPS_FILE_PATH)?.Exists(app => app.IsAvailable(ActivePlatform)) ?? false;

    /// <summary>The parameters of every line, or of those that contain a text; none when there is no such file.</summary>
    public static List<Dictionary<string, string>>? Read(string filePath, string containing = "")
    {
        if (Resources.Find<TextAsset>(filePath) is not { } file)
        {
            Log.Error($"Failed to parse file: TextAsset 'Assets/Resources/{filePath}' not found!");
            return null;
        }

        List<Dictionary<string, string>> apps = [];
        using var reader = new StringReader(file.Text);
        while (reader.ReadLine() is { } line)
        {
            var app = ReadLine(line);
            if (line.Contains(containing))
                apps.Add(app);
        }
        return apps;
    }

    public static bool IsAvailable(this Dictionary<string, string> app, string platform) =>
        app.GetValueOrDefault(platform) == "true";

    /// <summary>A value that an app should have. Without it the complaint is logged, and the value is empty.</summary>
    public static string Expect(this Dictionary<string, string> app, string key, string complaint)
    {
        if (app.TryGetValue(key, out var value))
            return value;

        Log.Error(complaint);
        return "";
    }

    private static Dictionary<string, string> ReadLine(string line)
    {
        Dictionary<string, string> app = [];
        foreach (var parameter in line.Split('|'))
        {
            var parts = parameter.Split('=', 2);
            if (app.TryAdd(parts[0], parts is [_, var value] ? value : "") && parts.Length == 1)
                Log.Warning($"Failed to parse parameter in line:\n{line}");
        }
        return app;
    }
}
