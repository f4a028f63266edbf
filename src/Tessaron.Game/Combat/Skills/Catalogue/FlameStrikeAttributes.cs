/*
 * Holds the flame strike's radius, damage and burn, read from XML and then raised in place by
 * upgrades. The burn values have no place in the XML: they start at zero and only upgrades change
 * them.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Skills.Catalogue;

/// <summary>The flame strike's definition; only upgrades make its ground burn.</summary>
public sealed class FlameStrikeAttributes : SkillAttributes
{
    public float radius;
    public float damage;
    public float additionalDamagePerSecond;
    public float additionalDamageDuration;

    public override SkillTypes SkillType => SkillTypes.FlameStrike;

    /// <summary>
    /// Worked out on each call, so it follows upgrades; a radius of 3 gives 9, to be compared with
    /// squared distances.
    /// </summary>
    public float SqrRadius => radius * radius;

    protected override void ReadAttributesFromXML(XmlNode anAttributesNode)
    {
        base.ReadAttributesFromXML(anAttributesNode);
        radius = anAttributesNode.Float("radius");
        damage = anAttributesNode.Float("damage");
        // Setting these to zero is what takes burn upgrades back, since reverting reads the saved
        // values through this method.
        additionalDamagePerSecond = 0;
        additionalDamageDuration = 0;
    }

    protected override void WriteAttributesToXml(XmlNode anAttributesNode)
    {
        base.WriteAttributesToXml(anAttributesNode);
        // The burn values can be left out because the snapshot is taken before the first upgrade,
        // when reading has left them at zero.
        anAttributesNode.With("radius", radius).With("damage", damage);
    }

    protected override void UpgradeAttribute(SkillUpgradeAttribute aSkillUpgradeAttribute)
    {
        base.UpgradeAttribute(aSkillUpgradeAttribute);
        aSkillUpgradeAttribute.Apply(SkillUpgradeAttributeTypes.Radius, ref radius);
        aSkillUpgradeAttribute.Apply(SkillUpgradeAttributeTypes.Damage, ref damage);
        aSkillUpgradeAttribute.Apply(
            SkillUpgradeAttributeTypes.AdditionalDamagePerSecond,
            ref additionalDamagePerSecond
        );
        aSkillUpgradeAttribute.Apply(SkillUpgradeAttributeTypes.AdditionalDamageDuration, ref additionalDamageDuration);
    }
}
