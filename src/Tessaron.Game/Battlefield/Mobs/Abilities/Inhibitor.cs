/*
 * Holds a strength and a radius, which MobAbility has read from and written to XML through the
 * overrides here.
 */
using System.Xml;

namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>The towers around fire more slowly.</summary>
public sealed class Inhibitor : MobAbility
{
    public float value;
    public float radius;

    public override MobAbilityTypes Type => MobAbilityTypes.Inhibitor;

    protected override void ReadAttributes(XmlNode node)
    {
        // The fallback is 0 for both figures, and both attribute names must match WriteAttributes.
        value = node.GetFloatAttributeValue("value", 0);
        radius = node.GetFloatAttributeValue("radius", 0);
    }

    protected override void WriteAttributes(XmlNode node)
    {
        node.AddAttribute("value", value);
        node.AddAttribute("radius", radius);
    }
}
