using Tessaron.Engine;
using Tessaron.Engine.Assets;

namespace Tessaron.Tools.Playtest;

/// <summary>Content with no panels. The rules run the same without them, and several times as fast.</summary>
public sealed class WithoutInterface(IContentSource content) : IContentSource
{
    private const string Folder = "Templates/UI/";

    public IEnumerable<string> Files => content.Files.Where(Contains);

    public static RuntimeOptions From(RuntimeOptions options) =>
        options with
        {
            Content = [.. options.Content.Select(source => new WithoutInterface(source))],
        };

    public bool Contains(string fileName) =>
        !fileName.StartsWith(Folder, StringComparison.Ordinal) && content.Contains(fileName);

    public byte[] Read(string fileName) => content.Read(fileName);
}
