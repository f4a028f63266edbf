/*
 * Gives the property files a lenient way to read and write XML. Most getters take their text from
 * TextOf, which turns a missing node or attribute into null, and then fall back on the caller's
 * default. ParseXml and GetRequiredEnum are the strict ones and throw InvalidDataException. Adding
 * a node or attribute under a name that XML refuses is swallowed instead of thrown.
 */
using System.Globalization;
using System.Xml;

namespace Tessaron.Game.Core.Files;

/// <summary>Reads attributes, falling back on the caller's default at any failure, and writes elements and attributes.</summary>
public static class XmlExtensions
{
    /// <summary>
    /// Reading and writing share this culture, so 0.5 is stored as "0.5" and read back alike on a
    /// system that writes a decimal comma.
    /// </summary>
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The document element of a text asset.</summary>
    /// <exception cref="InvalidDataException">There is no such asset, or it is not well formed.</exception>
    public static XmlElement ParseXml(this TextAsset? anAsset, string aFileName)
    {
        try
        {
            // This exception is not an XmlException, so it passes the catch below unchanged.
            var text = anAsset?.Text ?? throw new InvalidDataException($"There is no file \"{aFileName}\".");
            return SafeXml.Parse(text).DocumentElement!;
        }
        catch (XmlException failure)
        {
            // Adds the file name, which the parser's message lacks, and turns bad XML into the
            // same exception type as a missing file.
            throw new InvalidDataException($"{aFileName}: {failure.Message}", failure);
        }
    }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(aDefaultValue))]
    public static string? GetStringAttributeValue(this XmlNode? aNode, string anAttributeName, string? aDefaultValue) =>
        TextOf(aNode, anAttributeName) ?? aDefaultValue;

    /// <summary>
    /// Accepts "true" and "false" in any letter case; "1" or "yes" gives the default.
    /// </summary>
    public static bool GetBoolAttributeValue(this XmlNode? aNode, string anAttributeName, bool aDefaultValue) =>
        Parse(aNode, anAttributeName, aDefaultValue);

    public static int GetIntAttributeValue(this XmlNode? aNode, string anAttributeName, int aDefaultValue) =>
        Parse(aNode, anAttributeName, aDefaultValue);

    /// <summary>
    /// A negative number does not fit, so "-1" gives the default.
    /// </summary>
    public static uint GetUintAttributeValue(this XmlNode? aNode, string anAttributeName, uint aDefaultValue) =>
        Parse(aNode, anAttributeName, aDefaultValue);

    public static long GetLongAttributeValue(this XmlNode? aNode, string anAttributeName, long aDefaultValue) =>
        Parse(aNode, anAttributeName, aDefaultValue);

    /// <summary>
    /// A comma counts as a group separator here, so "1,5" reads as 15, not as 1.5 or the default.
    /// </summary>
    public static float GetFloatAttributeValue(this XmlNode? aNode, string anAttributeName, float aDefaultValue) =>
        Parse(aNode, anAttributeName, aDefaultValue);

    /// <summary>
    /// Names must match in letter case. A number is accepted too, even one that no member has.
    /// </summary>
    public static T GetEnumAttributeValue<T>(this XmlNode? aNode, string anAttributeName, T aDefaultValue)
        where T : struct, Enum =>
        Enum.TryParse<T>(TextOf(aNode, anAttributeName), out var value) ? value : aDefaultValue;

    /// <exception cref="InvalidDataException">The attribute is missing or names no value.</exception>
    public static T GetRequiredEnum<T>(this XmlNode? aNode, string anAttributeName)
        where T : struct, Enum
    {
        // Kept for the message; a missing attribute is null here, which fails to parse and so
        // throws like an unknown name.
        var text = TextOf(aNode, anAttributeName);
        return Enum.TryParse<T>(text, out var value)
            ? value
            : throw new InvalidDataException(
                $"<{aNode?.Name} {anAttributeName}=\"{text}\"> names none of {typeof(T).Name}."
            );
    }

    /// <summary>
    /// Passes the document as both factory and parent. A document takes one root element, so a
    /// second call gives null.
    /// </summary>
    public static XmlNode? AddChildNode(this XmlDocument? aDocument, string aNodeName) =>
        AddElement(aDocument, aDocument, aNodeName);

    /// <summary>
    /// An XmlDocument held as a plain XmlNode lands here and gets null, since a document's
    /// OwnerDocument is null.
    /// </summary>
    public static XmlNode? AddChildNode(this XmlNode? aNode, string aNodeName) =>
        AddElement(aNode?.OwnerDocument, aNode, aNodeName);

    /// <summary>Adds an attribute, in the form that the getters read back in any culture.</summary>
    public static void AddAttribute(this XmlNode? aNode, string anAttributeName, object? aValue)
    {
        // A node that is not an element is passed over; an attribute already there is overwritten.
        try
        {
            (aNode as XmlElement)?.SetAttribute(anAttributeName, Convert.ToString(aValue, Invariant));
        }
        catch (Exception failure) when (failure is XmlException or ArgumentException)
        {
            // Not a name that XML allows: the attribute is left out.
        }
    }

    private static XmlNode? AddElement(XmlDocument? document, XmlNode? parent, string name)
    {
        try
        {
            // The element must be created by the document that owns the parent, or AppendChild
            // would refuse it.
            return document is null ? null : parent?.AppendChild(document.CreateElement(name));
        }
        catch (Exception failure) when (failure is XmlException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string? TextOf(XmlNode? node, string name) => node?.Attributes?[name]?.Value;

    /// <summary>
    /// TryParse returns false for null, so missing, malformed and out-of-range text all end in the
    /// fallback.
    /// </summary>
    private static T Parse<T>(XmlNode? node, string name, T fallback)
        where T : struct, IParsable<T> => T.TryParse(TextOf(node, name), Invariant, out var value) ? value : fallback;
}
