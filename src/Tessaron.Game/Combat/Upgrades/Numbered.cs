using System.Xml;

namespace Tessaron.Game.Combat.Upgrades;

/// <summary>A catalogue record that is filed under its level: a pack in its line, or an upgrade in its pack.</summary>
public abstract class Numbered : IXmlSerializable
{
    public int level;

    public void Serialize(XmlNode? anXmlNode)
    {
        if (anXmlNode != null)
            Write(anXmlNode.With("level", level));
    }

    public void Deserialize(XmlNode? anXmlNode)
    {
        if (anXmlNode == null)
            return;

        level = anXmlNode.Int("level");
        Read(anXmlNode);
    }

    protected abstract void Write(XmlNode node);

    protected abstract void Read(XmlNode node);
}
