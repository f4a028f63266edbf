using System.Xml;

namespace Tessaron.Game.Combat;

/// <summary>The reading and writing that the combat catalogues have in common.</summary>
internal static class CatalogueXml
{
    /// <summary>Hands each element of that name in a property file to the reader; a failure is logged and ends it.</summary>
    public static void ReadEach(string fileName, string elementName, Action<XmlNode> read)
    {
        try
        {
            foreach (XmlNode node in Properties.Parse(fileName).SelectNodes($"//{elementName}")!)
                read(node);
        }
        catch (Exception exception)
        {
            ZRKDebug.LogException(exception);
        }
    }

    public static IEnumerable<XmlNode> Children(this XmlNode node) => node.ChildNodes.Cast<XmlNode>();

    public static IEnumerable<XmlNode> Children(this XmlNode node, string name) =>
        node.Children().Where(child => child.Name == name);

    public static int Int(this XmlNode node, string name) => node.GetIntAttributeValue(name, 0);

    public static float Float(this XmlNode node, string name) => node.GetFloatAttributeValue(name, 0);

    public static bool Bool(this XmlNode node, string name) => node.GetBoolAttributeValue(name, false);

    /// <summary>Adds an attribute and gives the node back, so that writes can be chained.</summary>
    public static XmlNode With(this XmlNode node, string name, object value)
    {
        node.AddAttribute(name, value);
        return node;
    }

    public static XmlNode AddElement(this XmlNode node, string name) =>
        node.AddChildNode(name) ?? throw new InvalidOperationException($"<{node.Name}> cannot hold <{name}>.");

    /// <summary>A loose element that the writer has filled.</summary>
    public static XmlNode Snapshot(Action<XmlNode> write)
    {
        var element = new XmlDocument().CreateElement("snapshot");
        write(element);
        return element;
    }
}
