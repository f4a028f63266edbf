/*
 * Reads stored object graphs from files on disk and from property assets. Each source has an
 * encrypted reader that, on any failure, hands the same name to its plain "Old" counterpart, which
 * reads the bytes afresh. Failures are logged and end in null, not in an exception. For files on
 * disk, UnreadableFiles also records the path, which tells a file that is present but unusable
 * from one that is absent.
 */
namespace Tessaron.Game.Core.Files;

public static partial class ZRKSerializer
{
    // The largest honest file, three finished profiles, takes a few per cent of this.
    private const int MaxFileSize = 1 << 20;

    /// <summary>The root of an object file, or null when there is none of that class.</summary>
    public static T? Load<T>(string aFilePath)
        where T : class
    {
        var root = DeserializeObjectFromFile(aFilePath);
        // A graph that reads well but has another class at its root also counts as unreadable. A
        // null root is left out: either the file is missing or the reader has already recorded it.
        if (root is not (null or T))
            UnreadableFiles.Add(aFilePath);

        return root as T;
    }

    /// <summary>Reads an encrypted object file or, failing that, one of the older, plain form.</summary>
    public static object? DeserializeObjectFromFile(string aFilePath)
    {
        if (IsMissing(aFilePath, "(DeserializeObjectFromFile):"))
            return null;

        ZRKDebug.LogSystem($"Loading encrypted binary file at {aFilePath}");
        try
        {
            // Size check, decryption and graph reading all sit inside the try, so a failure in any
            // of them leads to the plain form.
            return StoredClasses.Read(Decrypt(ReadFile(aFilePath)));
        }
        catch (Exception failure)
        {
            Log.Error($"DeserializeObjectFromFile{failure}");
            ZRKDebug.LogWarning(failure.Message);
            // The path is not recorded as unreadable yet, because a plain file is expected to fail
            // above and may still load here.
            var root = DeserializeObjectFromFileOld(aFilePath);
            RequestBreak();
            return root;
        }
    }

    public static object? DeserializeObjectFromFileOld(string aFilePath)
    {
        // Checked again, since this method can be called directly and the file may have gone since
        // the first check.
        if (IsMissing(aFilePath, "(DeserializeObjectFromFileOld): "))
            return null;

        ZRKDebug.LogSystem($"Loading binary file at {aFilePath}");
        try
        {
            return StoredClasses.Read(ReadFile(aFilePath));
        }
        catch (Exception failure)
        {
            // Both forms have failed by now when the call came from DeserializeObjectFromFile.
            UnreadableFiles.Add(aFilePath);
            Log.Error($"DeserializeObjectFromFileOld:{failure}");
            ZRKDebug.LogException(failure);
            RequestBreak();
            return null;
        }
    }

    public static object? DeserializeObjectFromPropertyFile(string aFileName)
    {
        ZRKDebug.LogSystem($"Loading encrypted property file: {aFileName}");
        try
        {
            return StoredClasses.Read(Decrypt(ReadPropertyFile(aFileName)));
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            RequestBreak();
            ZRKDebug.LogWarning(failure.Message);
            // Unlike files on disk, a property file that fails in both forms is logged but not
            // added to UnreadableFiles.
            return DeserializeObjectFromPropertyFileOld(aFileName);
        }
    }

    public static object? DeserializeObjectFromPropertyFileOld(string aFileName)
    {
        ZRKDebug.LogSystem($"Loading property file: {aFileName}");
        try
        {
            return StoredClasses.Read(ReadPropertyFile(aFileName));
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            RequestBreak();
            ZRKDebug.LogException(failure);
            return null;
        }
    }

    /// <summary>
    /// The caller's text only prefixes the log line.
    /// </summary>
    private static bool IsMissing(string path, string caller)
    {
        const string message = "The file does not exist";
        if (File.Exists(path))
            return false;

        ZRKDebug.LogWarning(message);
        Log.Warning(caller + message);
        return true;
    }

    /// <summary>
    /// The length is checked before anything is read, so an oversized file is not brought into
    /// memory. Exactly 1,048,576 bytes still passes; one more throws, and the callers catch it.
    /// </summary>
    private static byte[] ReadFile(string path) =>
        new FileInfo(path).Length <= MaxFileSize
            ? File.ReadAllBytes(path)
            : throw new InvalidDataException($"{path} is too large to be an object file.");

    /// <summary>
    /// Turns a missing asset into an exception, so that it takes the same path through the callers'
    /// catch blocks as damaged data.
    /// </summary>
    private static byte[] ReadPropertyFile(string name) =>
        ResourcesManager.GetProperties(name)?.Bytes ?? throw new InvalidDataException($"There is no file \"{name}\".");
}
