/*
 * Moves the economy's settings and prices between XML and the static fields. LoadProperties parses
 * the document, ReadProperties hands each section to its reader by node name, and WriteData builds
 * sections under a given root. An absent section leaves its values as they were, whereas an absent
 * attribute in a present section falls back to 0. Readers and writers share attribute names only
 * by spelling, so a change to one needs the same change in the other.
 */
using System.Xml;

namespace Tessaron.Game.Player.Gems;

public static partial class Monetization
{
    public const string PROPS_FILE_NAME = "monetization";
    public const string PREMIUM_NODE_NAME = "premium";
    public const string GEMS_NODE_NAME = "gems";
    public const string LIFE_NODE_NAME = "life";
    public const string GOLD_NODE_NAME = "gold";
    public const string SKILLS_NODE_NAME = "skills";
    public const string SETTINGS_NODE_NAME = "settings";
    public const string UPGRADES_NODE_NAME = "upgrades";

    public static void ReadProperties(XmlNode aRootNode)
    {
        foreach (XmlNode node in aRootNode)
        {
            // A node with any other name is passed over, and so are comments between the sections.
            // A section that appears twice is read twice, and the later one wins.
            switch (node.Name)
            {
                case SETTINGS_NODE_NAME:
                    ReadSettings(node);
                    break;
                case SKILLS_NODE_NAME:
                    ReadSkills(node);
                    break;
                case UPGRADES_NODE_NAME:
                    ReadUpgrades(node);
                    break;
                case GOLD_NODE_NAME:
                    GoldItem.DeserializeFrom(node);
                    break;
            }
        }
    }

    public static void ReadSettings(XmlNode aSettingsNode)
    {
        GemsStartAmount = aSettingsNode.GetIntAttributeValue("gemsStartAmount", 0);
        GemsFBBonusAmount = aSettingsNode.GetIntAttributeValue("gemsFBBonus", 0);
        GemsFromFriendRatio = aSettingsNode.GetIntAttributeValue("gemsFromFriendRatio", 0);
        // An interval of 0 has a meaning of its own: CalculateGems then counts no time away, and
        // UpdateGems restores portions one a frame.
        GemsRestoringInterval = aSettingsNode.GetIntAttributeValue("gemsRestoringInterval", 0);
        GemsRestoringAmount = aSettingsNode.GetIntAttributeValue("gemsRestoringAmount", 0);
    }

    public static void ReadSkills(XmlNode aSkillsNode)
    {
        // Cleared so that a skill missing from this section doesn't keep its earlier price.
        // LoadProperties gives such a skill a price of 1 afterwards.
        skillPricesDictionary.Clear();
        // Takes direct children named skill only. When a type is listed twice, the later cost
        // replaces the earlier one.
        foreach (XmlNode node in aSkillsNode.SelectNodes("skill")!)
            SetSkillCooldownResetCost(node.GetRequiredEnum<SkillTypes>("type"), node.GetIntAttributeValue("cost", 0));
    }

    public static void ReadUpgrades(XmlNode anUpgradesNode)
    {
        ResetTowerUpgradesCost = anUpgradesNode.GetIntAttributeValue("resetTowerUpgradesCost", 0);
        ResetSkillUpgradesCost = anUpgradesNode.GetIntAttributeValue("resetSkillUpgradesCost", 0);
    }

    public static void WriteData(XmlNode aRootNode)
    {
        WriteSettings(aRootNode);
        WriteSkills(aRootNode);
        WriteItem(aRootNode, LIFE_NODE_NAME, LifeItem);
        WriteItem(aRootNode, GOLD_NODE_NAME, GoldItem);
        WriteUpgrades(aRootNode);
    }

    public static void WriteSettings(XmlNode aRootNode)
    {
        var node = aRootNode.AddChildNode(SETTINGS_NODE_NAME);
        node.AddAttribute("gemsStartAmount", GemsStartAmount);
        node.AddAttribute("gemsFBBonus", GemsFBBonusAmount);
        node.AddAttribute("gemsFromFriendRatio", GemsFromFriendRatio);
        node.AddAttribute("gemsRestoringInterval", GemsRestoringInterval);
        node.AddAttribute("gemsRestoringAmount", GemsRestoringAmount);
    }

    public static void WriteSkills(XmlNode aRootNode)
    {
        var skills = aRootNode.AddChildNode(SKILLS_NODE_NAME);
        foreach (var (skill, cost) in skillPricesDictionary)
        {
            var node = skills.AddChildNode("skill");
            node.AddAttribute("type", skill);
            node.AddAttribute("cost", cost);
        }
    }

    /// <summary>
    /// SerializeTo is virtual, so a ShopItem passed as an Item still writes its package name and
    /// market ids.
    /// </summary>
    public static void WriteItem(XmlNode aRootNode, string anItemName, Item anItem) =>
        anItem.SerializeTo(aRootNode.AddChildNode(anItemName));

    public static void WriteUpgrades(XmlNode aRootNode)
    {
        var node = aRootNode.AddChildNode(UPGRADES_NODE_NAME);
        node.AddAttribute("resetTowerUpgradesCost", ResetTowerUpgradesCost);
        node.AddAttribute("resetSkillUpgradesCost", ResetSkillUpgradesCost);
    }

    public static void LoadProperties()
    {
        ZRKDebug.LogSystem("Loading Monetization XML Data...");
        // Load calls this from the static constructor, where an escaping exception would make the
        // whole class unusable. After a failure, the sections already read keep their new values
        // and the others keep what they had.
        try
        {
            ReadProperties(Properties.Parse(PROPS_FILE_NAME));
        }
        catch (Exception failure)
        {
            ZRKDebug.LogException(failure);
        }

        // TryAdd leaves prices that were read alone: a skill read at 5 stays at 5, and one with no
        // entry gets 1. It runs after a failed read too, so each skill ends up with a price.
        foreach (var skill in Enum.GetValues<SkillTypes>())
            skillPricesDictionary.TryAdd(skill, 1);
    }
}
