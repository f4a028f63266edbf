using System.Xml;

namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>A bonus that the mob gives to the other mobs around it.</summary>
public abstract class AuraAbility : MobAbility
{
    public float value;
    public float radius;

    protected override void ReadAttributes(XmlNode node)
    {
        value = node.GetFloatAttributeValue("value", 0);
        radius = node.GetFloatAttributeValue("radius", 0);
    }

    protected override void WriteAttributes(XmlNode node)
    {
        node.AddAttribute("value", value);
        node.AddAttribute("radius", radius);
    }
}
