using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Tessaron.Engine;
using Tessaron.Engine.Assets;
using Tessaron.Game;

namespace Tessaron.Tools.Content;

/// <summary>Builds one folder of sources, making again only the files whose inputs or code have changed.</summary>
public sealed class ContentBuild(string sourceFolder, string outputFolder)
{
    private readonly FolderSource sources = new(sourceFolder);
    private readonly string stampFile = outputFolder + ".stamps";
    private readonly ConcurrentDictionary<string, string> stamps = [];
    private readonly ConcurrentQueue<ContentException> faults = [];
    private Dictionary<string, string> oldStamps = [];
    private string codeStamp = "";
    private int made;

    /// <summary>Whether these are the game's own resources, rather than a folder laid over them.</summary>
    public bool IsMain => sources.Folder == ContentFolders.Resources;

    /// <summary>Whether rendered pictures that are out of date are drawn again. Missing ones always are.</summary>
    public bool RedrawsPictures { get; init; }

    public IReadOnlyCollection<ContentException> Faults => faults;

    /// <summary>How many files had to be made.</summary>
    public int Made => made;

    /// <summary>The source files with an extension whose paths begin with a prefix.</summary>
    public IReadOnlyList<AssetFile> Sources(string prefix, string extension) =>
        [
            .. sources
                .Files.Where(name =>
                    name.StartsWith(prefix, StringComparison.Ordinal) && Path.GetExtension(name) == extension
                )
                .Order(StringComparer.Ordinal)
                .Select(name => new AssetFile(sources, name)),
        ];

    /// <summary>
    /// Makes a file unless it is up to date. A fault is recorded and the build goes on. Any thread may call this. A
    /// version, where given, is what the reader of the file checks it against, beyond its inputs and the step's code.
    /// </summary>
    public void Produce(string fileName, IEnumerable<AssetFile> inputs, Func<byte[]> make, string version = "")
    {
        var path = Path.Combine(outputFolder, fileName);
        var stamp =
            Hash(inputs.SelectMany(input => new[] { Encoding.UTF8.GetBytes(input.FileName), input.ReadBytes() }))
            + codeStamp
            + version;
        try
        {
            if (oldStamps.GetValueOrDefault(fileName) != stamp || !File.Exists(path))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, make());
                Interlocked.Increment(ref made);
            }
            stamps[fileName] = stamp;
        }
        catch (ContentException fault)
        {
            Report(fault);
        }
    }

    /// <summary>As <see cref="Produce"/>, for a picture that is too slow to render after every change to a model.</summary>
    public void ProducePicture(string fileName, IEnumerable<AssetFile> inputs, Func<byte[]> make)
    {
        if (
            !RedrawsPictures
            && oldStamps.TryGetValue(fileName, out var stamp)
            && File.Exists(Path.Combine(outputFolder, fileName))
        )
            stamps[fileName] = stamp;
        else
            Produce(fileName, inputs, make);
    }

    public void Report(ContentException fault) => faults.Enqueue(fault);

    public void Run(IEnumerable<IContentStep> steps)
    {
        if (File.Exists(stampFile))
            oldStamps = File.ReadLines(stampFile)
                .Select(line => line.Split(' ', 2))
                .ToDictionary(pair => pair[^1], pair => pair[0]);

        foreach (var step in steps.OrderBy(step => step.Stage))
        {
            _ = new Runtime(TessaronGame.Options(IsMain ? [] : [sources.Folder]));
            codeStamp = StampOf(step);
            try
            {
                step.Run(this);
            }
            catch (ContentException fault)
            {
                Report(fault);
            }
        }

        foreach (var stale in new FolderSource(outputFolder).Files.Where(name => !stamps.ContainsKey(name)))
            File.Delete(Path.Combine(outputFolder, stale));
        Directory.CreateDirectory(outputFolder);
        File.WriteAllLines(stampFile, stamps.Select(pair => $"{pair.Value} {pair.Key}"));
    }

    private static string StampOf(IContentStep step)
    {
        if (step.CodeFolders is [])
        {
            Type[] projects = [typeof(Runtime), typeof(TessaronGame), typeof(ContentBuild)];
            return Hash(projects.Select(type => type.Module.ModuleVersionId.ToByteArray()));
        }

        var folders = step.CodeFolders.Select(folder => new FolderSource(Path.Combine(ContentFolders.Home, folder)));
        return Hash(folders.SelectMany(code => code.Files.Order(StringComparer.Ordinal).Select(code.Read)));
    }

    private static string Hash(IEnumerable<byte[]> pieces)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var piece in pieces)
            hash.AppendData(piece);
        return Convert.ToHexString(hash.GetHashAndReset(), 0, 12);
    }
}
