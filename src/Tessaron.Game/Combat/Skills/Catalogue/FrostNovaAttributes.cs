/*
 * Holds the frost nova's radius and duration, which are read from XML, written back for the
 * snapshot that undoes upgrades, and changed in place by upgrades. A new field that upgrades may
 * change needs a line in all three methods.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Skills.Catalogue;

/// <summary>The frost nova's definition.</summary>
public sealed class FrostNovaAttributes : SkillAttributes
{
    public float radius;
    public float duration;

    public override SkillTypes SkillType => SkillTypes.FrostNova;

    public float SqrRadius => radius * radius;

    protected override void ReadAttributesFromXML(XmlNode anAttributesNode)
    {
        base.ReadAttributesFromXML(anAttributesNode);
        radius = anAttributesNode.Float("radius");
        duration = anAttributesNode.Float("duration");
    }

    protected override void WriteAttributesToXml(XmlNode anAttributesNode)
    {
        base.WriteAttributesToXml(anAttributesNode);
        // These names must match the ones read above, or reverting upgrades could not restore the
        // values.
        anAttributesNode.With("radius", radius).With("duration", duration);
    }

    protected override void UpgradeAttribute(SkillUpgradeAttribute aSkillUpgradeAttribute)
    {
        base.UpgradeAttribute(aSkillUpgradeAttribute);
        aSkillUpgradeAttribute.Apply(SkillUpgradeAttributeTypes.Radius, ref radius);
        aSkillUpgradeAttribute.Apply(SkillUpgradeAttributeTypes.Duration, ref duration);
    }
}
