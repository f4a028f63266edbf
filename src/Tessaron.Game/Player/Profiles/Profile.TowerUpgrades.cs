/*
 * Handles buying, applying and refunding upgrades of the tower lines. CanUpgradeTower tells
 * whether an upgrade is open, UnlockTowerUpgrade records it in towerUpgradesDictionary and applies
 * it, and UpgradeTowers replays the whole record after a reload. A line is not a single tower:
 * each upgrade names the towers whose shared definitions it changes.
 */
namespace Tessaron.Game.Player.Profiles;

public sealed partial class Profile
{
    public bool HasTowerUpgrades => BoughtTowerUpgrades.HasAny;

    private BoughtUpgrades<TowerUpgradeTypes> BoughtTowerUpgrades => new(towerUpgradesDictionary);

    public bool HasTowerUpgrade(TowerUpgradeTypes aTowerUpgradeType, int aPackLevel, int aTowerUpgradeLevel) =>
        BoughtTowerUpgrades.Has(aTowerUpgradeType, aPackLevel, aTowerUpgradeLevel);

    public bool CanUpgradeTower(TowerUpgradeTypes aTowerUpgradeType, int aPackLevel, int aTowerUpgradeLevel)
    {
        // The pack before sets the threshold: if its unlockLevel is 2, two purchases in pack 1
        // open level 1 of pack 2. Pack 1 has no pack before it and opens with its level 1.
        var previous = UpgradeManager.Upgrades.GetTowerUpgradesPack(aTowerUpgradeType, aPackLevel - 1);
        return HasBaseTower(aTowerUpgradeType)
            && BoughtTowerUpgrades.IsOpen(aTowerUpgradeType, aPackLevel, aTowerUpgradeLevel, previous?.unlockLevel);
    }

    /// <summary>Records a purchase and applies it, unless it was bought before.</summary>
    public void UnlockTowerUpgrade(TowerUpgradeTypes aTowerUpgradeType, int aPackLevel, int aTowerUpgradeLevel)
    {
        // A repeated purchase must not reach UpgradeTower, which would apply the same upgrade to
        // the definitions a second time. Cost and CanUpgradeTower play no part here, so they are
        // for the caller to settle beforehand.
        if (BoughtTowerUpgrades.Add(aTowerUpgradeType, aPackLevel, aTowerUpgradeLevel))
            UpgradeTower(aTowerUpgradeType, aPackLevel, aTowerUpgradeLevel);
    }

    /// <summary>Applies an upgrade to the definitions without recording it.</summary>
    public void UpgradeTower(TowerUpgradeTypes aTowerUpgradeType, int anUpgradePackLevel, int aTowerUpgradeLevel)
    {
        // A recorded purchase that the catalogue no longer lists has no effect, but stays in the
        // record.
        if (FindTowerUpgrade(aTowerUpgradeType, anUpgradePackLevel, aTowerUpgradeLevel) is not { } upgrade)
            return;

        foreach (var tower in upgrade.towers)
            TowerManager.GetTowerAttributes(tower)?.Upgrade(upgrade);
    }

    public void UpgradeTowers()
    {
        // The reload has to come before the replay, or it would wipe out the upgrades just
        // applied.
        TowerManager.Load();
        foreach (var (line, pack, level) in BoughtTowerUpgrades.ToList())
            UpgradeTower(line, pack, level);
    }

    /// <summary>Refunds the upgrades bought with stars. The rest stay, also those the catalogue no longer prices.</summary>
    public void ResetTowerUpgrades()
    {
        foreach (var (line, pack, level) in BoughtTowerUpgrades.TakeAll())
        {
            // For one upgrade bought for 2 stars and one bought with crystals, the player gets 2
            // stars back and keeps the second.
            if (FindTowerUpgrade(line, pack, level) is { isBuyByCrystals: false } upgrade)
                ExperiencePoints += upgrade.cost;
            else
                BoughtTowerUpgrades.Add(line, pack, level);
        }

        // Rebuilds the definitions from what is left in the record, which takes away the effect of
        // the refunded upgrades.
        Update();
    }

    private static TowerUpgrade? FindTowerUpgrade(TowerUpgradeTypes line, int pack, int level) =>
        UpgradeManager.Upgrades.GetTowerUpgradesPack(line, pack)?.GetTowerUpgrade(level);

    /// <summary>
    /// A line can be upgraded once its first tower is unlocked in the tower tree. A new line needs
    /// a case here, as it otherwise counts as locked.
    /// </summary>
    private bool HasBaseTower(TowerUpgradeTypes line) =>
        line switch
        {
            TowerUpgradeTypes.ArrowTower => HasTower(TowerTypes.ArrowTower1),
            TowerUpgradeTypes.CannonTower => HasTower(TowerTypes.CannonTower1),
            TowerUpgradeTypes.MageTower => HasTower(TowerTypes.MageTower1),
            _ => false,
        };
}
