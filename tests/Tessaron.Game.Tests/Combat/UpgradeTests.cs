/*
 * Checks that bought upgrades change towers and skills once, and that a reset or a bad reload
 * leaves the right figures behind. The first three tests fight a battle inside Fresh.Run, buy
 * through the current Profile, and read the outcome from hits on a mob or from the attributes that
 * TowerManager and SkillManager hand out. In the two reload tests the upgrades are unlocked before
 * the broken file is mounted, so that a failed read has good values to keep. The last test needs
 * no battle and applies a hand-made TowerUpgrade straight to TowerAttributes.
 */
using static Tessaron.Game.Tests.Combat.Battle;

namespace Tessaron.Game.Tests.Combat;

public sealed class UpgradeTests
{
    private const TowerTypes Archer = TowerTypes.ArrowTower1;

    /// <summary>
    /// Looked up at each use rather than stored, so a test gets the profile that is current inside
    /// its own Fresh.Run.
    /// </summary>
    private static Profile Profile => ProfileManager.CurrentProfile!;

    // Against plate, 16 damage is halved and loses the armour, which each hit then lowers by 1.5: 8 - 2, 8 - 0.5, 8 - 0.
    [Fact]
    public void ABoughtUpgradeChangesStandingTowersUntilItIsReset() =>
        Fresh.Run(() =>
            Fight(
                Tower(Archer),
                battle =>
                {
                    // Built before anything is bought, so the hits below show that upgrades reach
                    // a tower that already stands.
                    var tower = battle.Build(Archer, 5, 2);
                    Profile.UnlockTowerUpgrade(TowerUpgradeTypes.ArrowTower, 1, 1);
                    Profile.UnlockTowerUpgrade(TowerUpgradeTypes.ArrowTower, 1, 2);
                    Profile.Update();
                    var mob = battle.Stand(Plated, 5);
                    Assert.Equal([(7, 6), (63, 7.5f), (119, 8)], battle.HitsOn(mob, 168));

                    // Read after both purchases, so that the only change left to measure is what
                    // the reset pays back.
                    var stars = Profile.ExperiencePoints;
                    Profile.ResetTowerUpgrades();
                    // Earlier hits have brought the armour to 0, so 5 is half of a base damage of
                    // 10 with nothing taken off. Times count from the start of each call: after
                    // 119 the next hit is due at 175, which is 7 past the 168 already played.
                    Assert.Equal([(7, 5)], battle.HitsOn(mob, 56));
                    // Two upgrades were unlocked, so 2 points come back, and a squared range of 25
                    // is a range of 5. No Profile.Update follows the reset, which must take effect
                    // by itself.
                    Assert.Equal((stars + 2, 25), (Profile.ExperiencePoints, tower.Attributes!.SqrAttackRange));
                }
            )
        );

    /// <summary>
    /// The cases fail at successive depths: text that does not parse, a root without entries,
    /// unknown type names, and known types whose attributes are empty.
    /// </summary>
    [Theory]
    [InlineData("<not even XML")]
    [InlineData("<root />")]
    [InlineData("<root><tower type='Broken' /><skill type='Broken' /></root>")]
    [InlineData(
        "<root><tower type='ArrowTower1'><attributes /></tower><skill type='FlameStrike'><attributes /></skill></root>"
    )]
    public void AReloadThatFailsLeavesUpgradesAppliedOnce(string file) =>
        Fresh.Run(() =>
            Fight(
                Tower(Archer, Ability("Slow", "slowValue='0.25'")),
                battle =>
                {
                    Profile.UnlockTowerUpgrade(TowerUpgradeTypes.ArrowTower, 1, 1);
                    Profile.UnlockSkillUpgrade(SkillTypes.FlameStrike, 1, 1);
                    Resources.Mount(
                        new MemorySource().Add("Properties/towers.xml", file).Add("Properties/skills.xml", file)
                    );
                    battle.Game.Expect("towers", "skills", "names none of");
                    // Run twice because an upgrade stacked on its own result would show only on a
                    // repeat; the figures below are those of a single application.
                    Profile.Update();
                    Profile.Update();

                    var tower = TowerManager.GetTowerAttributes(Archer)!;
                    var flame = (FlameStrikeAttributes)SkillManager.GetSkillAttributes(SkillTypes.FlameStrike)!;
                    Assert.Equal((16, 1.5f), (tower.damageValue, tower.reduceArmorOnHit));
                    Assert.Equal(0.5f, Assert.IsType<SlowAbility>(tower.GetAbility(TowerAbilityTypes.Slow)).slowValue);
                    Assert.Equal((8, 5, 100), (flame.cooldown, flame.additionalDamagePerSecond, flame.damage));
                }
            )
        );

    [Theory]
    [InlineData("upgrades", "<upgrades><towers", "upgrades")]
    [InlineData("upgrades", "<upgrades><skills><skill type='Meteor' /></skills></upgrades>", "Meteor")]
    [InlineData(
        "upgrades",
        "<u><skills><s type='Mine'><p><u level='1' /><u level='1' /></p></s></skills></u>",
        "two upgrades"
    )]
    [InlineData("tree", "<tree><tower type='ArrowTower1'><tower type='Catapult' /></tower></tree>", "Catapult")]
    public void ABrokenUpgradesFileOrTreeIsLoggedAndTheRestOfTheReloadGoesOn(
        string name,
        string file,
        string complaint
    ) =>
        Fresh.Run(() =>
            Fight(
                Tower(Archer),
                battle =>
                {
                    Profile.UnlockTowerUpgrade(TowerUpgradeTypes.ArrowTower, 1, 1);
                    // A function rather than a value, so that calling it again after the reload
                    // fetches whatever object is in place then.
                    object Kept() => name == "tree" ? TowerTree.DefaultTowerTree : UpgradeManager.Upgrades;
                    var kept = Kept();
                    Resources.Mount(new MemorySource().Add($"Properties/{name}.xml", file));
                    Assert.Contains(
                        complaint,
                        Assert
                            .Throws<PlayException>(() =>
                            {
                                GameManager.UpdateManagers();
                                battle.Game.Check();
                            })
                            .Message
                    );

                    // The reload ends by having the profile apply its upgrades to the towers that were just read again.
                    Assert.Same(kept, Kept());
                    Assert.Equal(16, TowerManager.GetTowerAttributes(Archer)!.damageValue);
                }
            )
        );

    [Fact]
    public void OperationsRunInOrderAndWholeNumbersAreTruncated()
    {
        // The volley stays in a local because the upgrade has to reach it through the tower's
        // abilities, and the assertion reads this same instance.
        var (tower, volley) = (new TowerAttributes(), new Multishot { numberOfTargets = 2 });
        tower.AddAbility(volley.Type, volley);
        var upgrade = new TowerUpgrade();
        upgrade.attributes.AddRange([
            new()
            {
                // Set to 4 and then reduced by 5 gives -1, so the result is not held at zero; the
                // other order would end at 4. For the targets, 2 and 1.9 make 3.9, which is cut to
                // 3 where rounding would give 4.
                type = TowerUpgradeAttributeTypes.Damage,
                action = UpgradeActionTypes.Set,
                value = 4,
            },
            new()
            {
                type = TowerUpgradeAttributeTypes.Damage,
                action = UpgradeActionTypes.Reduce,
                value = 5,
            },
            new()
            {
                type = TowerUpgradeAttributeTypes.NumberOfTargets,
                action = UpgradeActionTypes.Increase,
                value = 1.9f,
            },
        ]);
        tower.Upgrade(upgrade);
        Assert.Equal((-1, 3), (tower.damageValue, volley.numberOfTargets));
    }
}
