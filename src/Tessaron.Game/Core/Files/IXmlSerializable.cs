using System.Xml;

namespace Tessaron.Game.Core.Files;

/// <summary>A record that is read from, and written to, an element of a property file.</summary>
public interface IXmlSerializable
{
    void Serialize(XmlNode? anXmlNode);

    void Deserialize(XmlNode? anXmlNode);
}
