/*
 * Forms a tree that the copy constructor, Deserialize and Serialize descend by recursion, so a
 * node must not be reachable from its own branches. XML carries only the type and the nesting; the
 * lock and the level are set by TowerTree, through UpdateNodes and Init.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Towers.Catalogue;

/// <summary>A tower in the tower tree, with the towers into which it can be upgraded.</summary>
public sealed class TowerNode : IXmlSerializable
{
    public TowerTypes type;
    public bool isLocked = true;
    public readonly List<TowerNode> branchList = [];

    /// <summary>The node's depth, 1 for a root; -1 until a tree numbers it.</summary>
    public int towerLevel = -1;

    public TowerNode() { }

    public TowerNode(TowerTypes aTowerType, bool isLocked)
    {
        type = aTowerType;
        this.isLocked = isLocked;
    }

    public TowerNode(TowerNode aTowerNode)
        : this(aTowerNode.type, aTowerNode.isLocked)
    {
        towerLevel = aTowerNode.towerLevel;
        // Copies the branches too, so unlocking nodes in a copied tree leaves the source as it
        // was.
        branchList.AddRange(aTowerNode.branchList.Select(branch => new TowerNode(branch)));
    }

    public TowerNode(XmlNode? anXmlNode) => Deserialize(anXmlNode);

    public TowerNode[] GetUnlockedChildNodes() => [.. branchList.Where(branch => !branch.isLocked)];

    public void Deserialize(XmlNode? anXmlNode)
    {
        if (anXmlNode == null)
            return;

        type = anXmlNode.GetRequiredEnum<TowerTypes>("type");
        branchList.Clear();
        branchList.AddRange(anXmlNode.Children().Select(child => new TowerNode(child)));
    }

    public void Serialize(XmlNode? anXmlNode)
    {
        if (anXmlNode == null)
            return;

        anXmlNode.With("type", type);
        foreach (var branch in branchList)
            branch.Serialize(anXmlNode.AddElement("tower"));
    }
}
