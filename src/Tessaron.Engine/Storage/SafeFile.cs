namespace Tessaron.Engine.Storage;

/// <summary>Writes files so that a crash or a full disk leaves the old contents or the new, never neither.</summary>
public static class SafeFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes, Disk? disk = null)
    {
        disk ??= Disk.Local;
        var draft = path + ".new";
        try
        {
            using (var file = disk.Create(draft))
            {
                disk.Write(file, bytes);
                disk.Flush(file);
            }

            disk.Replace(draft, path);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    /// <summary>Renames a file to a name that no other file has, and gives that name.</summary>
    public static string KeepAside(string path)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{path}.unreadable-{number}";
            if (Path.Exists(aside))
                continue;

            File.Move(path, aside);
            return aside;
        }
    }
}
