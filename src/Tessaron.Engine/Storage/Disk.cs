namespace Tessaron.Engine.Storage;

/// <summary>The steps of a file write, each of which can fail.</summary>
public class Disk
{
    public static Disk Local { get; } = new();

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);
}
