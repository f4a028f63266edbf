/*
 * Checks how the tower, damage and upgrade catalogues and the tower tree are read, edited and
 * written. Tests of the managers start a game with altered files, because those managers are
 * static and are filled from the game's files. The upgrade test needs no game: it passes XML
 * through Read and Written, which convert between text and an UpgradesContainer. Many inputs are
 * faulty on purpose, to pin down what is skipped, what gets a default and where reading ends.
 */
using System.Xml;
using static Tessaron.Game.Tests.Combat.Battle;

namespace Tessaron.Game.Tests.Combat;

public sealed class CatalogueTests
{
    [Fact]
    public void TheTowerFileIsReadUpToItsFirstFault() =>
        Fresh.Run(() =>
        {
            // A tower without a type is passed over, and a missing goldCost reads as 0. Abilities
            // go by their type attribute, so an element called any will do. The repeated AntiAir
            // is the fault that ends the reading.
            var towers = $"""
                <tower />
                <tower type="ArrowTower1">
                  <attributes unlockRegion="Swamp" unlockLevel="2" damageType="Magic" />
                  <abilities><any type="AreaDamage" />{Ability("Slow")}{Ability(
                    "Multishot",
                    "numberOfTargets='3'"
                )}</abilities>
                </tower>
                {Tower(TowerTypes.ArrowTower2, Ability("AntiAir") + Ability("AntiAir"))}
                {Tower(TowerTypes.ArrowTower3)}
                """;
            using var game = TestGame.Start(BattleFiles.With(towers)).Expect("AntiAir");
            var first = TowerManager.GetTowerAttributes(TowerTypes.ArrowTower1)!;
            Assert.Equal((0, DamageTypes.Magic), (first.goldCost, first.damageType));
            Assert.Equal(
                [TowerAbilityTypes.AreaDamage, TowerAbilityTypes.Slow, TowerAbilityTypes.Multishot],
                first.GetAbilityTypes()
            );
            // The AreaDamage element carries no values, so this 4 is the ability's default.
            Assert.Equal(4, Assert.IsType<AreaDamage>(first.GetAbilities()[0]).SqrRadiusArea);
            // Tower writes a goldCost of 50, so 100 shows that the element after the fault was not
            // taken in.
            Assert.Equal(100, TowerManager.GetTowerAttributes(TowerTypes.ArrowTower3)!.goldCost);
            Assert.Contains(game.Messages, message => message.Contains("AntiAir", StringComparison.Ordinal));
        });

    [Fact]
    public void TheTreeUnlocksEachTowerByItsOwnLevel() =>
        Fresh.Run(() =>
        {
            var late = Tower(TowerTypes.ArrowTower1).Replace("\"Forest\"", "\"Swamp\"", StringComparison.Ordinal);
            // The pattern matches the end of unlockLevel, so the mage tower asks for level 99,
            // which neither of the levels used below reaches.
            var never = Tower(TowerTypes.MageTower1).Replace("Level=\"1\"", "Level=\"99\"", StringComparison.Ordinal);
            using var game = TestGame.Start(BattleFiles.With(late + never));
            var tree = TowerTree.Create();
            // Roots have level 1 and their branches 2; a tower that is not in the tree gives -1.
            Assert.Equal(
                (1, 2, -1),
                (
                    tree.GetTowerLevel(TowerTypes.MageTower1),
                    tree.GetTowerLevel(TowerTypes.ArrowTower2),
                    tree.GetTowerLevel(TowerTypes.ArrowTower3)
                )
            );

            tree.UpdateNodes(RegionManager.GetLevelInfo(RegionTypes.Forest, 12));
            Assert.Equal([TowerTypes.CannonTower1], tree.GetUnlockedNodes().Select(node => node.type));
            // The branch is open while its parent is still locked, as each node is judged by its
            // own requirement alone.
            Assert.Equal(TowerTypes.ArrowTower2, Assert.Single(tree.GetUnlockedNodes(TowerTypes.ArrowTower1)).type);
            tree.UpdateNodes(RegionManager.GetLevelInfo(RegionTypes.Swamp, 1));
            Assert.Equal(
                [TowerTypes.ArrowTower1, TowerTypes.CannonTower1],
                tree.GetUnlockedNodes().Select(node => node.type)
            );

            Assert.True(tree.Remove(tree.GetNode(TowerTypes.ArrowTower2)!));
            Assert.Equal(
                """<tower type="ArrowTower1" /><tower type="CannonTower1" /><tower type="MageTower1" />""",
                Written(tree)
            );
            // Removing the node changed only the tree from Create; the shared default still has
            // its branch.
            Assert.Single(TowerTree.DefaultTowerTree.rootList[0].branchList);
        });

    [Fact]
    public void TheDamageTableMergesEntriesAndFillsItsGapsWithOne() =>
        Fresh.Run(() =>
        {
            // The second Magic entry adds to the first, and its 0.5 for Boss replaces 0.2. Armored
            // has no multiplier and reads as 0, which differs from an armour that is not mentioned
            // and gets 1.
            const string Table = """
                <table>
                  <damage type="Magic"><a type="Boss" multiplier="0.2" /><a type="Armored" /></damage>
                  <damage type="Magic"><a type="Boss" multiplier="0.5" /></damage>
                  <damage type="Rust" />
                  <damage type="Stub"><a type="Boss" multiplier="9" /></damage>
                </table>
                """;
            using var game = TestGame.Start(("Properties/damage.xml", Table)).Expect("Rust");
            Assert.Equal([DamageTypes.Magic, DamageTypes.Pierce, DamageTypes.Stub], DamageManager.GetDamageTypes());
            Assert.Equal(
                [
                    (ArmorTypes.Boss, 0.5f),
                    (ArmorTypes.Armored, 0),
                    (ArmorTypes.Unarmored, 1),
                    (ArmorTypes.EnchantedArmor, 1),
                ],
                DamageManager
                    .GetArmorTypes(DamageTypes.Magic)
                    .Select(armor => (armor, DamageManager.GetDamageMultiplier(DamageTypes.Magic, armor)))
            );

            DamageManager.SetDamageMultiplier(DamageTypes.Stub, ArmorTypes.Boss, 3);
            Assert.Equal(3, DamageManager.GetDamageMultiplier(DamageTypes.Stub, ArmorTypes.Boss));
            DamageManager.Load();
            // A value that was set lives in memory only, and Load drops it. The result is 1 and
            // not the table's 9, because reading stops at the unknown Rust before it comes to
            // Stub.
            Assert.Equal(1, DamageManager.GetDamageMultiplier(DamageTypes.Stub, ArmorTypes.Boss));
        });

    [Fact]
    public void EditingPacksKeepsTheirNumbersInOrderAndSurvivesWriting()
    {
        var catalogue = Read(BattleFiles.Upgrades);
        const TowerUpgradeTypes Line = TowerUpgradeTypes.ArrowTower;
        catalogue.AddTowerUpgradesPack(Line, new TowerUpgradesPack { level = 2, unlockLevel = 20 });
        catalogue.AddTowerUpgradesPack(Line, new TowerUpgradesPack { level = 3, unlockLevel = 30 });
        catalogue.SwapTowerUpgradesPacks(Line, 1, 3);
        // By unlock level the packs were 2, 20, 30, and after the swap 30, 20, 2. Removing the
        // middle one renumbers the last from 3 to 2, which is why the next removal finds nothing.
        Assert.True(catalogue.RemoveTowerUpgradesPack(Line, 2));
        Assert.False(catalogue.RemoveTowerUpgradesPack(Line, 3));
        // Pack 2 is now the one that came from the text. Swapping its upgrades puts the one for
        // crystals first.
        catalogue.GetTowerUpgradesPack(Line, 2)!.SwapUpgrades(1, 2);

        var copy = Read($"<upgrades>{Written(catalogue)}</upgrades>");
        Assert.Equal(
            [(1, 30), (2, 2)],
            copy.GetTowerUpgradePackLevels(Line)
                .Select(level => (level, copy.GetTowerUpgradesPack(Line, level)!.unlockLevel))
        );
        var pack = copy.GetTowerUpgradesPack(Line, 2)!;
        Assert.Equal((9, true), (pack.GetTowerUpgrade(1)!.cost, pack.GetTowerUpgrade(1)!.isBuyByCrystals));
        // Removing the first upgrade moves the other up to number 1, where the next lines look for
        // it.
        Assert.True(pack.RemoveTowerUpgrade(1));
        Assert.Equal([TowerTypes.ArrowTower1, TowerTypes.ArrowTower2], pack.GetTowerUpgrade(1)!.towers);
        Assert.Equal([6, 1.5f, 0.25f], pack.GetTowerUpgrade(1)!.attributes.Select(operation => operation.value));
        Assert.Equal(1, copy.GetSkillUpgradesPacksCount(SkillTypes.FlameStrike));
    }

    private static UpgradesContainer Read(string text)
    {
        var catalogue = new UpgradesContainer();
        catalogue.Deserialize(SafeXml.Parse(text).DocumentElement);
        return catalogue;
    }

    /// <summary>
    /// The record writes its elements into a scratch root, and only the inner text is returned. A
    /// caller who wants to read it back must wrap it in a root again.
    /// </summary>
    private static string Written(IXmlSerializable record)
    {
        var root = new XmlDocument().CreateElement("root");
        record.Serialize(root);
        return root.InnerXml;
    }
}
