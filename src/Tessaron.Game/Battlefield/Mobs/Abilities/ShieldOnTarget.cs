/*
 * Keeps the settings of a shield that one mob gives to others and moves them to and from XML.
 * `InvulnerableBuff` holds on to this object and reads `radius` while it waits for a hit, then
 * `duration` and `cooldownOfUse` once a hit raises the shield.
 */
using System.Xml;

namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>A mob nearby that is hit becomes invulnerable for a while.</summary>
public sealed class ShieldOnTarget : MobAbility
{
    public float radius;
    public int numberOfUses;
    public float duration;
    public float cooldownOfUse;

    public override MobAbilityTypes Type => MobAbilityTypes.ShieldOnTarget;

    protected override void ReadAttributes(XmlNode node)
    {
        // Reading and writing must use the same attribute names; one that is absent reads as 0.
        radius = node.GetFloatAttributeValue("radius", 0);
        numberOfUses = node.GetIntAttributeValue("numberOfUses", 0);
        duration = node.GetFloatAttributeValue("duration", 0);
        cooldownOfUse = node.GetFloatAttributeValue("cooldownOfUse", 0);
    }

    protected override void WriteAttributes(XmlNode node)
    {
        node.AddAttribute("radius", radius);
        node.AddAttribute("numberOfUses", numberOfUses);
        node.AddAttribute("duration", duration);
        node.AddAttribute("cooldownOfUse", cooldownOfUse);
    }
}
