/*
 * Keeps the freezing figures and moves them to and from the attributes element that MobAbility
 * supplies.
 */
using System.Xml;

namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>The mob freezes towers at intervals, anywhere on the battlefield.</summary>
public sealed class Freezer : MobAbility
{
    public int numberOfTargets = 1;
    public float interval;
    public EffectTypes effectType;

    public override MobAbilityTypes Type => MobAbilityTypes.Freezer;

    protected override void ReadAttributes(XmlNode node)
    {
        // The fallback is 0, so the field's initial 1 lasts only until attributes are read.
        numberOfTargets = node.GetIntAttributeValue("numberOfTargets", 0);
        interval = node.GetFloatAttributeValue("interval", 0);
        // Read last, so a fault here leaves the two figures above in place when ReadFromXml logs
        // it.
        effectType = node.GetRequiredEnum<EffectTypes>("effectType");
    }

    protected override void WriteAttributes(XmlNode node)
    {
        node.AddAttribute("numberOfTargets", numberOfTargets);
        node.AddAttribute("interval", interval);
        node.AddAttribute("effectType", effectType);
    }
}
