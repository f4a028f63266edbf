using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Tessaron.Game.Core.Files;

/// <summary>Stores objects in files, as MS-NRBF under AES, and reads them back. No failure reaches its callers.</summary>
public static partial class ZRKSerializer
{
    // Taken once from the build's settings, before the first file is read or written, and never changed.
    private static readonly byte[] SECRET_KEY = Build.SecretKey;
    private static readonly byte[] INITIALIZATION_VECTOR = Build.InitializationVector;

    /// <summary>Files that exist but gave nothing. Each is kept aside before anything takes its place.</summary>
    private static readonly HashSet<string> UnreadableFiles = [];

    /// <summary>Readies the process for object files. Our own reader and writer need no switch, so nothing is set.</summary>
    public static void SetEnvironmentVariables() { }

    /// <summary>The path of a file in the folder of the player's data.</summary>
    public static string GetDataPath(string aFileName) => $"{Device.DataDirectory}/{aFileName}";

    /// <summary>Writes an encrypted object file, and tells whether it is now on the disk.</summary>
    public static bool SerializeObjectToFile(object serializableObject, string filePath) =>
        WriteObjectFile(serializableObject, filePath, isEncrypted: true);

    /// <summary>Writes an object file in the older, plain form.</summary>
    public static bool SerializeObjectToFileOld(object serializableObject, string filePath) =>
        WriteObjectFile(serializableObject, filePath, isEncrypted: false);

    public static void SaveTextFile(string path, IEnumerable<string> texts)
    {
        try
        {
            CreateDirectoryOf(path);
            SafeFile.Write(
                path,
                Encoding.UTF8.GetBytes(string.Concat(texts.Select(text => text + Environment.NewLine)))
            );
        }
        catch (Exception failure)
        {
            ZRKDebug.LogException(failure);
        }
    }

    private static bool WriteObjectFile(object root, string path, bool isEncrypted)
    {
        try
        {
            CreateDirectoryOf(path);
            ZRKDebug.LogSystem(
                isEncrypted ? $"Saving encrypted binary file at {path}" : $"Saving binary file at {path}"
            );
            var bytes = StoredClasses.Write(root);
            if (isEncrypted)
                bytes = Encrypt(bytes);

            if (UnreadableFiles.Contains(path) && File.Exists(path))
                ZRKDebug.LogWarning($"The file that could not be read is kept as {SafeFile.KeepAside(path)}");

            UnreadableFiles.Remove(path);
            SafeFile.Write(path, bytes);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            RequestBreak();
            ZRKDebug.LogException(failure);
            return false;
        }
    }

    // A developer who watches the game stops where a file fails; a player's game goes on.
    private static void RequestBreak()
    {
        if (Debugger.IsAttached)
            Debugger.Break();
    }

    private static void CreateDirectoryOf(string path) =>
        Directory.CreateDirectory(
            Path.GetDirectoryName(path) is { Length: > 0 } directory
                ? directory
                : throw new IOException("Directory path is empty")
        );

    private static byte[] Encrypt(byte[] bytes)
    {
        using var aes = Aes.Create();
        aes.Key = SECRET_KEY;
        return aes.EncryptCbc(bytes, INITIALIZATION_VECTOR);
    }

    private static byte[] Decrypt(byte[] bytes)
    {
        using var aes = Aes.Create();
        aes.Key = SECRET_KEY;
        return aes.DecryptCbc(bytes, INITIALIZATION_VECTOR);
    }
}
