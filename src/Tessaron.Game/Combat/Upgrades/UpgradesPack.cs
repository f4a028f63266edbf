/*
 * Holds the upgrades of one pack by level and gives the tower and skill packs their shared
 * removal, swapping and XML. The base class reads the pack's own level before it calls Read, so
 * the error for a duplicate can name the pack.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Upgrades;

/// <summary>A row of upgrades that are bought one after another.</summary>
public abstract class UpgradesPack<TUpgrade> : Numbered
    where TUpgrade : Numbered, new()
{
    /// <summary>How many of these upgrades must be bought before the next pack opens.</summary>
    public int unlockLevel = 1;
    public readonly LevelMap<TUpgrade> upgrades = [];

    public void SwapUpgrades(int aFisrtUpgradeLevel, int aSecondUpgradeLevel) =>
        upgrades.Swap(aFisrtUpgradeLevel, aSecondUpgradeLevel);

    protected bool RemoveUpgrade(int upgradeLevel)
    {
        var removed = upgrades.Remove(upgradeLevel);
        // Runs even if nothing was removed, so the levels end up as 1, 2, … in either case.
        upgrades.Renumber();
        return removed;
    }

    protected override void Read(XmlNode node)
    {
        unlockLevel = node.Int("unlockLevel");
        upgrades.Clear();
        foreach (var child in node.Children())
        {
            var upgrade = new TUpgrade();
            upgrade.Deserialize(child);
            // TryAdd, unlike Put, refuses a level already taken, so a duplicate stops the load
            // instead of silently replacing an upgrade.
            if (!upgrades.TryAdd(upgrade.level, upgrade))
                throw new InvalidDataException($"Pack {level} has two upgrades of level {upgrade.level}.");
        }
    }

    protected override void Write(XmlNode node) => upgrades.Write(node.With("unlockLevel", unlockLevel), "upgrade");
}
