using System.Text;
using System.Xml.Linq;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Storage;
using Tessaron.Game.Core.Localization;
using Tessaron.Tools.Content;

namespace Tessaron.Tools.Checks;

/// <summary>Checks that every language has the texts that English has, taking the same arguments, and no others.</summary>
public sealed class TextCheck : IContentCheck
{
    public IEnumerable<ContentException> FindFaults()
    {
        var languages = TextStep
            .ByLanguage(Resources.List<TextAsset>("Localization/"))
            .ToDictionary(files => files.Key, Read);
        var english = languages[$"Localization/{LanguageManager.DEFAULT_LANGUAGE_FILE_NAME}"];
        foreach (var (language, texts) in languages)
        {
            foreach (var (key, original) in english.Where(pair => !texts.ContainsKey(pair.Key)))
                yield return original.Fault($"{language} lacks {key}.");

            foreach (var (key, text) in texts)
            {
                if (!english.TryGetValue(key, out var original))
                    yield return text.Fault($"English has no {key}.");
                else if (text.ArgumentCount is null)
                    yield return text.Fault($"The braces of {key} do not pair up around numbers.");
                else if (text.ArgumentCount != original.ArgumentCount)
                    yield return text.Fault($"{key} takes other arguments than it does in English.");
            }
        }
    }

    private static Dictionary<string, Entry> Read(IEnumerable<AssetFile> files)
    {
        var entries = new Dictionary<string, Entry>();
        foreach (var file in files)
        {
            foreach (var element in SafeXml.LoadWithLines(file).Elements())
                entries[$"{element.Parent!.Name}/{element.Name}"] = new Entry(file, element);
        }

        return entries;
    }

    private sealed record Entry(AssetFile File, XElement Element)
    {
        public int? ArgumentCount
        {
            get
            {
                try
                {
                    return CompositeFormat.Parse(Element.Value).MinimumArgumentCount;
                }
                catch (FormatException)
                {
                    return null;
                }
            }
        }

        public ContentException Fault(string problem) => File.Fault(Element, problem);
    }
}
