/*
 * Checks which tower and skill upgrades a profile may buy, and what bought ones do to a tower's
 * damage. Start loads a small catalogue of three upgrades for one tower and passes the first level
 * without stars. The tests then unlock upgrades on the current profile and read the result through
 * CanUpgradeTower or Damage, which looks the attributes up afresh each time.
 */
using static Tessaron.Game.Combat.Upgrades.TowerUpgradeTypes;

namespace Tessaron.Game.Tests.Player;

public sealed class BoughtUpgradesTests
{
    private static float Damage => TowerManager.GetTowerAttributes(TowerTypes.ArrowTower1)!.damageValue;

    [Fact]
    public void UpgradesOpenOneByOneAndPacksOnceEnoughAreBought() =>
        Fresh.Run(() =>
        {
            using var game = Start();
            var profile = ProfileManager.CurrentProfile!;
            // Lists the open upgrades as "pack.level". It also asks for levels that the catalogue
            // lacks, such as 1.3, so the answers follow from what has been bought and not from the
            // catalogue's entries.
            string Open() =>
                string.Join(
                    ' ',
                    from pack in Enumerable.Range(1, 2)
                    from level in Enumerable.Range(1, 3)
                    where profile.CanUpgradeTower(ArrowTower, pack, level)
                    select $"{pack}.{level}"
                );

            Assert.Equal("1.1", Open());
            profile.UnlockTowerUpgrade(ArrowTower, 1, 1);
            Assert.Equal("1.1 1.2", Open());
            profile.UnlockTowerUpgrade(ArrowTower, 1, 2);
            // Two levels bought in pack 1 meet its unlockLevel of 2, which opens pack 2.
            Assert.Equal("1.1 1.2 1.3 2.1 2.2 2.3", Open());
            profile.UnlockTowerUpgrade(ArrowTower, 2, 1);
            // With 2.1 bought, pack 2 is open up to the level after it, so 2.3 drops out.
            Assert.Equal("1.1 1.2 1.3 2.1 2.2", Open());

            // Neither the mage nor any skill has been reached by the first level.
            Assert.False(
                profile.CanUpgradeTower(TowerUpgradeTypes.MageTower, 1, 1)
                    || profile.CanUpgradeSkill(SkillTypes.Mine, 1, 1)
            );
            // Passing further levels is enough to open both, with nothing bought.
            game.PassLevels("Forest12");
            Assert.True(
                profile.CanUpgradeTower(TowerUpgradeTypes.MageTower, 1, 1)
                    && profile.CanUpgradeSkill(SkillTypes.Mine, 1, 1)
            );
        });

    [Fact]
    public void AnUpgradeAppliesOnceAResetRefundsOnlyStarsAndAnotherProfileHasNone() =>
        Fresh.Run(() =>
        {
            using var game = Start();
            var (profile, plain) = (ProfileManager.CurrentProfile!, Damage);
            // The list holds a duplicate and an upgrade that does not exist. Neither adds damage.
            foreach (var (pack, level) in new[] { (1, 1), (1, 1), (1, 2), (2, 1), (9, 9) })
                profile.UnlockTowerUpgrade(ArrowTower, pack, level);

            Assert.Equal(plain + 1 + 10 + 100, Damage);
            // An update of the profile must not apply the same upgrades a second time.
            profile.Update();
            Assert.Equal(plain + 1 + 10 + 100, Damage);

            // The upgrades bought for stars go and give back 2 + 3 = 5, which does not count as
            // gained. The one bought for gems stays, with its 100 damage.
            profile.ResetTowerUpgrades();
            Assert.Equal(
                (plain + 100, 2 + 3, 0),
                (Damage, profile.ExperiencePoints, profile.TotalGainedExperiencePoints)
            );
            // HasTowerUpgrades is false although 2.1 is still held, so it does not count upgrades
            // bought for gems.
            Assert.Equal((false, true), (profile.HasTowerUpgrades, profile.HasTowerUpgrade(ArrowTower, 2, 1)));

            // The damage belongs to the current profile, so changing it has to take even the
            // lasting upgrade out of the tower.
            ProfileManager.SetProfile(new Profile());
            Assert.Equal(plain, Damage);
        });

    private static HeadlessGame Start()
    {
        // Damages of 1, 10 and 100 show in the sum which upgrades apply and how often: the first
        // applied twice would give 112 in place of 111.
        var catalogue = $"""
            <upgrades><towers><tower type="ArrowTower">
              <pack level="1" unlockLevel="2">{Upgrade(1, cost: 2, damage: 1)}{Upgrade(2, cost: 3, damage: 10)}</pack>
              <pack level="2">{Upgrade(1, cost: 50, damage: 100, forGems: true)}</pack>
            </tower></towers><skills /></upgrades>
            """;
        return TestGame.Start(("Properties/upgrades.xml", catalogue)).PassLevels("Forest1", stars: 0);

        static string Upgrade(int level, int cost, int damage, bool forGems = false) =>
            $"""
                <upgrade level="{level}" cost="{cost}" isBuyByCrystals="{forGems}">
                  <towersList><tower type="ArrowTower1" /></towersList>
                  <attributes><attribute type="Damage" action="Increase" value="{damage}" /></attributes>
                </upgrade>
                """;
    }
}
