using System.Text;
using System.Xml.Linq;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Storage;

namespace Tessaron.Tools.Content;

/// <summary>Joins the files of each folder "Localization/LANGUAGE", one group to a file, into that language's text file.</summary>
public sealed class TextStep : IContentStep
{
    private const string Folder = "Localization/";

    /// <summary>The game reads its texts once in a process, and any other step may be the first to ask for one.</summary>
    public int Stage => -1;

    /// <summary>The source files of each language, by the path of its text file.</summary>
    public static IEnumerable<IGrouping<string, AssetFile>> ByLanguage(IEnumerable<AssetFile> files) =>
        files
            .Where(file => file.Extension == ".xml" && file.FileName.Count('/') > 1)
            .GroupBy(file => Folder + file.FileName.Split('/')[1]);

    public static byte[] Join(IEnumerable<AssetFile> files)
    {
        var texts = new XElement("texts");
        var origins = new Dictionary<(XName Group, XName Key), string>();
        foreach (var file in files)
        {
            var group = SafeXml.LoadWithLines(file);
            foreach (var entry in group.Elements())
            {
                if (entry.HasElements || entry.Value.Length == 0)
                    throw file.Fault(entry, $"\"{entry.Name}\" must hold a text, and nothing else.");
                if (!origins.TryAdd((group.Name, entry.Name), file.FileName))
                    throw file.Fault(entry, $"\"{entry.Name}\" is already in {origins[(group.Name, entry.Name)]}.");
            }

            texts.Add(group);
        }

        return Encoding.UTF8.GetBytes(texts.ToString());
    }

    public void Run(ContentBuild build)
    {
        foreach (var language in ByLanguage(build.Sources(Folder, ".xml")))
            build.Produce($"{language.Key}.xml", language, () => Join(language));
    }
}
