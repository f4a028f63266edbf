namespace Tessaron.Engine.Assets;

/// <summary>A set of content files, named by paths with forward slashes and in their exact case.</summary>
public interface IContentSource
{
    IEnumerable<string> Files { get; }

    bool Contains(string fileName);

    byte[] Read(string fileName);

    /// <summary>A file to read a part at a time, for one too big to hold whole.</summary>
    Stream Open(string fileName) => new MemoryStream(Read(fileName), writable: false);
}
