/*
 * Models what can be bought as a count for a cost, and stores it as XML attributes. ShopItem calls
 * the base methods for the shared numbers, then handles its package name and market ids. The type,
 * currency and isActive fields take no part in the XML, so a read leaves them as they were.
 */
using System.Xml;

namespace Tessaron.Game.Player.Gems;

public static partial class Monetization
{
    /// <summary>What a purchase brings.</summary>
    public enum ItemType
    {
        IAP_NONE,
        IAP_GEM,
        IAP_LIFE,
        IAP_STAR,
        IAP_PREMIUM,
    }

    /// <summary>A count of something, for a cost.</summary>
    public class Item
    {
        /// <summary>
        /// These ones last only until DeserializeFrom, which passes 0 as the fallback for an absent
        /// attribute.
        /// </summary>
        public int count = 1;
        public int cost = 1;
        public int bonus;
        public ItemType type;

        public virtual void SerializeTo(XmlNode? aNode)
        {
            // The attribute names follow the field names through nameof, so renaming a field
            // changes the XML format, and files written before would no longer match.
            aNode.AddAttribute(nameof(count), count);
            aNode.AddAttribute(nameof(cost), cost);
            aNode.AddAttribute(nameof(bonus), bonus);
        }

        public virtual void DeserializeFrom(XmlNode? aNode)
        {
            count = aNode.GetIntAttributeValue(nameof(count), 0);
            cost = aNode.GetIntAttributeValue(nameof(cost), 0);
            bonus = aNode.GetIntAttributeValue(nameof(bonus), 0);
        }
    }

    /// <summary>An item that a store sells for money.</summary>
    public sealed class ShopItem : Item
    {
        public string package_name = "Package Name";

        /// <summary>The price as the shop shows it.</summary>
        public string currency = "0.01$";
        public string marketId_android = "";
        public string marketId_itunes = "";
        public bool isActive;

        /// <summary>
        /// Shares its storage with marketId_android, so setting either one changes both.
        /// </summary>
        public string CurrentMarketID
        {
            get => marketId_android;
            set => marketId_android = value;
        }

        public override void SerializeTo(XmlNode? aNode)
        {
            base.SerializeTo(aNode);
            aNode.AddAttribute(nameof(package_name), package_name);
            aNode.AddAttribute(nameof(marketId_android), marketId_android);
            aNode.AddAttribute(nameof(marketId_itunes), marketId_itunes);
        }

        public override void DeserializeFrom(XmlNode? aNode)
        {
            base.DeserializeFrom(aNode);
            package_name = aNode.GetStringAttributeValue(nameof(package_name), "");
            marketId_android = aNode.GetStringAttributeValue(nameof(marketId_android), "");
            marketId_itunes = aNode.GetStringAttributeValue(nameof(marketId_itunes), "");
        }
    }
}
