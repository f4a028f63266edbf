/*
 * Holds the healing amount and its interval, filled through MobAbility's ReadFromXml and saved
 * through its WriteToXml.
 */
using System.Xml;

namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>The mob heals itself at intervals.</summary>
public sealed class Regeneration : MobAbility
{
    public float regeneratedLife;
    public float interval;

    public override MobAbilityTypes Type => MobAbilityTypes.Regeneration;

    protected override void ReadAttributes(XmlNode node)
    {
        // Either figure becomes 0 by fallback, so an incomplete catalogue entry raises no fault
        // for it here.
        regeneratedLife = node.GetFloatAttributeValue("regeneratedLife", 0);
        interval = node.GetFloatAttributeValue("interval", 0);
    }

    protected override void WriteAttributes(XmlNode node)
    {
        node.AddAttribute("regeneratedLife", regeneratedLife);
        node.AddAttribute("interval", interval);
    }
}
