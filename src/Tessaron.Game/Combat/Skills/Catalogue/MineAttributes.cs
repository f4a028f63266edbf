/*
 * Holds the mine's damage and its two radii, one for the blast and one for setting it off. Each
 * value is read, written and upgraded under its own name, so either radius can grow without the
 * other.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Skills.Catalogue;

/// <summary>The mine's definition.</summary>
public sealed class MineAttributes : SkillAttributes
{
    public float radius;
    public float damage;

    /// <summary>A mob this close sets the mine off.</summary>
    public float detonateRadius;

    public override SkillTypes SkillType => SkillTypes.Mine;

    public float SqrRadius => radius * radius;

    /// <summary>
    /// Kept apart from SqrRadius: with a detonate radius of 1 and a blast radius of 3, the squares
    /// are 1 and 9.
    /// </summary>
    public float SqrDetonateRadius => detonateRadius * detonateRadius;

    protected override void ReadAttributesFromXML(XmlNode anAttributesNode)
    {
        base.ReadAttributesFromXML(anAttributesNode);
        radius = anAttributesNode.Float("radius");
        damage = anAttributesNode.Float("damage");
        detonateRadius = anAttributesNode.Float("detonateRadius");
    }

    protected override void WriteAttributesToXml(XmlNode anAttributesNode)
    {
        base.WriteAttributesToXml(anAttributesNode);
        // Writes every value that an upgrade can change, because the snapshot made from this is
        // what a revert reads back.
        anAttributesNode.With("radius", radius).With("damage", damage).With("detonateRadius", detonateRadius);
    }

    protected override void UpgradeAttribute(SkillUpgradeAttribute aSkillUpgradeAttribute)
    {
        base.UpgradeAttribute(aSkillUpgradeAttribute);
        aSkillUpgradeAttribute.Apply(SkillUpgradeAttributeTypes.Radius, ref radius);
        aSkillUpgradeAttribute.Apply(SkillUpgradeAttributeTypes.Damage, ref damage);
        aSkillUpgradeAttribute.Apply(SkillUpgradeAttributeTypes.DetonateRadius, ref detonateRadius);
    }
}
