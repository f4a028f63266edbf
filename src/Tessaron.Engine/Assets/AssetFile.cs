using System.Text;

namespace Tessaron.Engine.Assets;

/// <summary>One file of a content source.</summary>
/// <param name="FileName">With its folders and its extension, such as "Models/Mobs/Goblin.model".</param>
public sealed record AssetFile(IContentSource Source, string FileName)
{
    public string Extension => System.IO.Path.GetExtension(FileName);

    /// <summary>What the game asks for it by, such as "Models/Mobs/Goblin".</summary>
    public string Path => FileName[..^Extension.Length];

    /// <summary>The last part of <see cref="Path"/>.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(FileName);

    public byte[] ReadBytes() => Source.Read(FileName);

    public Stream Open() => Source.Open(FileName);

    public string ReadText() => Decode(ReadBytes());

    /// <summary>The lines that are neither blank nor comments, which begin with "#". Indentation is kept.</summary>
    public IEnumerable<(string Text, SourceLine Where)> ReadLines()
    {
        var number = 0;
        foreach (var line in ReadText().Split('\n'))
        {
            number++;
            if (line.AsSpan().Trim() is not ([] or ['#', ..]))
                yield return (line.TrimEnd(), new SourceLine(FileName, number));
        }
    }

    public ContentException Fault(int line, string problem) => new(FileName, line, problem);

    internal static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
