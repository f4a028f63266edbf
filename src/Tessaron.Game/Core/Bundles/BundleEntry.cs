/*
 * Reads one bundle's record from the attributes of an XML node. The attribute names are the field
 * names, so renaming a field changes which attribute is read.
 */
using System.Xml;

namespace Tessaron.Game.Core.Bundles;

/// <summary>One bundle that the content server offers.</summary>
[Serializable]
public sealed class BundleEntry
{
    public int version;
    public string name = "";
    public string url = "";
    public long size;
    public uint crc;

    public bool IsCached => BundleCache.Holds(url, version);

    /// <summary>
    /// Rounds down for each entry, so a sum over entries can fall short: two bundles of 1535 bytes
    /// add up to 2.
    /// </summary>
    public long SizeKB => size / 1024;

    public long SizeMB => size / (1024 * 1024);

    public static BundleEntry Read(XmlNode aNode) =>
        new()
        {
            version = aNode.GetIntAttributeValue(nameof(version), 0),
            name = aNode.GetStringAttributeValue(nameof(name), ""),
            url = aNode.GetStringAttributeValue(nameof(url), ""),
            size = aNode.GetLongAttributeValue(nameof(size), 0),
            crc = aNode.GetUintAttributeValue(nameof(crc), 0),
        };
}
