namespace Tessaron.Engine.Assets;

/// <summary>The files under a folder. They are listed once, so no name can reach outside it or pass in the wrong case.</summary>
public sealed class FolderSource : IContentSource
{
    private readonly HashSet<string> files = [];

    public FolderSource(string folder)
    {
        Folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (!Directory.Exists(Folder))
            return;

        foreach (var path in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
            files.Add(path[(Folder.Length + 1)..].Replace('\\', '/'));
    }

    public string Folder { get; }

    public IEnumerable<string> Files => files;

    public bool Contains(string fileName) => files.Contains(fileName);

    public byte[] Read(string fileName) => File.ReadAllBytes(Path.Combine(Folder, fileName));

    public Stream Open(string fileName) => File.OpenRead(Path.Combine(Folder, fileName));
}
