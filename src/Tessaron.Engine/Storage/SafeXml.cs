using System.Xml;
using System.Xml.Linq;
using Tessaron.Engine.Assets;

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

    /// <summary>The document element of a content file, whose nodes remember their lines.</summary>
    /// <exception cref="ContentException">The file is not well formed, or declares a document type.</exception>
    public static XElement LoadWithLines(AssetFile file)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(file.ReadText()), Settings);
            return XDocument.Load(reader, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException failure)
        {
            throw file.Fault(Math.Max(failure.LineNumber, 1), failure.Message);
        }
    }

    /// <summary>A fault at the line of a node that <see cref="LoadWithLines"/> gave.</summary>
    public static ContentException Fault(this AssetFile file, IXmlLineInfo node, string problem) =>
        file.Fault(node.LineNumber, problem);
}
