using System.Xml;
using System.Xml.Linq;

namespace Tessaron.Engine.Storage;

/// <summary>Reads XML as data and nothing more: no comments, no document types, nothing fetched from elsewhere.</summary>
public static class SafeXml
{
    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        CloseInput = true,
    };

    /// <exception cref="XmlException">The text is not well formed, or declares a document type.</exception>
    public static XmlDocument Parse(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), Settings);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);

        // A comment in the middle of a text would leave it in two nodes.
        document.Normalize();
        return document;
    }

    /// <summary>Reads a file whose nodes remember their lines, for errors that point at them.</summary>
    public static XDocument LoadWithLines(string path)
    {
        using var reader = XmlReader.Create(File.OpenRead(path), Settings);
        return XDocument.Load(reader, LoadOptions.SetLineInfo);
    }
}
