using System.Xml;

namespace Tessaron.Game.Combat.Towers.Catalogue;

/// <summary>Says what can be built: roots on a free site, a node's branches as upgrades of its tower.</summary>
public sealed class TowerTree : IXmlSerializable
{
    public const string PROPS_FILE_NAME = "tree";

    public readonly List<TowerNode> rootList = [];

    private static TowerTree? defaultTowerTree;

    private readonly Dictionary<TowerTypes, TowerNode> towerNodeDictionary = [];

    public static TowerTree DefaultTowerTree
    {
        get
        {
            if (defaultTowerTree == null)
            {
                defaultTowerTree = new TowerTree();
                Load();
            }
            return defaultTowerTree;
        }
    }

    /// <summary>Reads the tree again. A node that names no tower is logged, and the tree in use stays.</summary>
    public static void Load()
    {
        try
        {
            defaultTowerTree = Properties.Load<TowerTree>(PROPS_FILE_NAME);
        }
        catch (Exception exception)
        {
            // Caught here, or the rest of the content reload would never run.
            ZRKDebug.LogException(exception);
        }
    }

    public static TowerTree Create() => DefaultTowerTree.Copy();

    public TowerTree Copy()
    {
        var copy = new TowerTree();
        copy.rootList.AddRange(rootList.Select(root => new TowerNode(root)));
        copy.Init();
        return copy;
    }

    /// <summary>Numbers the nodes by depth and indexes them by type.</summary>
    public void Init()
    {
        towerNodeDictionary.Clear();
        foreach (var (node, level) in Walk(rootList))
        {
            node.towerLevel = level;
            towerNodeDictionary[node.type] = node;
        }
    }

    /// <summary>Locks the towers that are not yet available on the level, and unlocks the others.</summary>
    public void UpdateNodes(LevelInfo? aLevelInfo)
    {
        if (aLevelInfo == null)
            return;

        foreach (var (node, _) in Walk(rootList))
            node.isLocked = TowerManager.GetTowerAttributes(node.type)?.IsAvailableOn(aLevelInfo) == false;
    }

    public TowerNode? GetNode(TowerTypes aTowerType) => towerNodeDictionary.GetValueOrDefault(aTowerType);

    public TowerNode[] GetUnlockedNodes() => [.. rootList.Where(root => !root.isLocked)];

    public TowerNode[] GetUnlockedNodes(TowerTypes aTowerType) => GetNode(aTowerType)?.GetUnlockedChildNodes() ?? [];

    public int GetTowerLevel(TowerTypes aTowerType) => GetNode(aTowerType)?.towerLevel ?? -1;

    public bool Remove(TowerNode aTowerNode) =>
        rootList.Remove(aTowerNode) || Walk(rootList).Any(visit => visit.Node.branchList.Remove(aTowerNode));

    public void Deserialize(XmlNode? anXmlNode)
    {
        if (anXmlNode == null)
            return;

        rootList.Clear();
        rootList.AddRange(anXmlNode.Children().Select(child => new TowerNode(child)));
        Init();
    }

    public void Serialize(XmlNode? anXmlNode)
    {
        foreach (var root in rootList)
            root.Serialize(anXmlNode?.AddElement("tower"));
    }

    private static IEnumerable<(TowerNode Node, int Level)> Walk(List<TowerNode> nodes, int level = 1) =>
        nodes.SelectMany(node => Walk(node.branchList, level + 1).Prepend((node, level)));
}
