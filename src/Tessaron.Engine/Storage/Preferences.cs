/*
 * Holds the preferences as one JSON object in memory, which Store loads from the file when it is
 * created. Reads use only that object; a change alters it first and then writes the whole of it
 * through SafeFile. Failed reads and writes of the file are logged and not thrown, so callers
 * carry on with what is in memory.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Tessaron.Engine.Platform;

namespace Tessaron.Engine.Storage;

/// <summary>Small values by key, kept in the data directory. Every change is written at once.</summary>
public static class Preferences
{
    private static JsonObject Values => Runtime.Service<Store>().Values;

    private static string FilePath => Path.Combine(Device.DataDirectory, "preferences.json");

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A missing key and a JSON null both give the fallback. A number in the file comes back as its
    /// text.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Values[key]?.ToString() ?? fallback;

    /// <summary>
    /// Text that is no whole number, such as "1.5", gives the fallback, as a missing key does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // Setting the same value again costs no write to disk.
        if (Values[key]?.ToString() == value)
            return;

        Values[key] = value;
        Save();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Save();
    }

    private static void Save()
    {
        // After a failure the change stays in memory, and the next save that succeeds stores it
        // too, since the whole object is written each time.
        try
        {
            SafeFile.Write(FilePath, Encoding.UTF8.GetBytes(Values.ToString()));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences were not saved: {exception.Message}");
        }
    }

    private static JsonObject Load()
    {
        try
        {
            if (!File.Exists(FilePath))
                return [];
            // Content that is not a JSON object is renamed out of the way, so the next save does
            // not overwrite it.
            if (Json.Parse(File.ReadAllText(FilePath)) is JsonObject values)
                return values;

            Log.Warning($"The preferences could not be read, and are kept as {SafeFile.KeepAside(FilePath)}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences were not loaded: {exception.Message}");
        }
        return [];
    }

    private sealed class Store : RuntimeService
    {
        public JsonObject Values { get; } = Load();
    }
}
