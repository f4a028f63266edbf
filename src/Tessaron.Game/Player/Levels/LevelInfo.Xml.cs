/*
 * Reads and writes one level as an XML node. Region, package and number are not in the node, so
 * they must come from elsewhere, as in the constructor that sets them before it calls
 * DeserializeFrom.
 */
using System.Xml;

namespace Tessaron.Game.Player.Levels;

public sealed partial class LevelInfo
{
    private const string NodeName = "level";

    public void DeserializeFrom(XmlNode? anXmlNode)
    {
        // A null node or one of another name leaves the level unchanged.
        if (anXmlNode is not { Name: NodeName } node)
            return;

        scene = node.GetStringAttributeValue("scene", "");
        mapPosition = new Vector2(node.GetFloatAttributeValue("mapPosX", 0), node.GetFloatAttributeValue("mapPosY", 0));
        hasFacebookButton = node.GetBoolAttributeValue("hasFacebookButton", false);
        hasRateAppPopup = node.GetBoolAttributeValue("hasRateAppPopup", false);
        // Has to be read before the three prices, which depend on it. An ordinary level ignores
        // its own price attributes and copies the common prices as they are at this moment, so
        // RegionManager needs them set first.
        isBonus = node.GetBoolAttributeValue("isBonus", false);
        StartCost = isBonus ? node.GetIntAttributeValue("startCost", 0) : RegionManager.CommonStartPrice;
        restartCost = isBonus ? node.GetIntAttributeValue("restartCost", 0) : RegionManager.CommonRestartPrice;
        RewardGems = isBonus ? node.GetIntAttributeValue("gems", 0) : RegionManager.CommonReward;
    }

    public void SerializeTo(XmlNode? anXmlNode)
    {
        var node = anXmlNode.AddChildNode(NodeName);
        node.AddAttribute("scene", scene);
        node.AddAttribute("mapPosX", mapPosition.X);
        node.AddAttribute("mapPosY", mapPosition.Y);
        node.AddAttribute("startCost", StartCost);
        node.AddAttribute("restartCost", restartCost);
        node.AddAttribute("gems", RewardGems);
        node.AddAttribute("hasFacebookButton", hasFacebookButton);
        node.AddAttribute("hasRateAppPopup", hasRateAppPopup);
        node.AddAttribute("isBonus", isBonus);
    }
}
