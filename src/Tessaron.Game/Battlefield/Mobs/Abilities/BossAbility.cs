/*
 * Carries three flags between the catalogue's XML and the mob. MobAbility finds or creates the
 * attributes element and calls the two overrides here, which must use the same attribute names for
 * a written ability to read back unchanged.
 */
using System.Xml;

namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>The mob costs every life at the goal, and its death may end the waves.</summary>
public sealed class BossAbility : MobAbility
{
    public bool removeInfiniteFlag;
    public bool stopAllWaves;
    public bool stopCurrent;

    public override MobAbilityTypes Type => MobAbilityTypes.Boss;

    protected override void ReadAttributes(XmlNode node)
    {
        // False is the fallback for each flag.
        removeInfiniteFlag = node.GetBoolAttributeValue("removeInfiniteFlag", false);
        stopAllWaves = node.GetBoolAttributeValue("stopAllWaves", false);
        stopCurrent = node.GetBoolAttributeValue("stopCurrent", false);
    }

    protected override void WriteAttributes(XmlNode node)
    {
        node.AddAttribute("removeInfiniteFlag", removeInfiniteFlag);
        node.AddAttribute("stopAllWaves", stopAllWaves);
        node.AddAttribute("stopCurrent", stopCurrent);
    }
}
