/*
 * Checks how RegionManager turns Properties/levels.xml into a numbered, priced list of levels, and
 * what it keeps when that file is bad. Both tests lay a catalogue over the fixtures with
 * TestGame.Start and read the result back from RegionManager's static members. The second one also
 * mounts a source by hand, and so has to call Load itself.
 */
using static Tessaron.Game.Player.Levels.RegionTypes;

namespace Tessaron.Game.Tests.Player;

public sealed class RegionManagerTests
{
    private const string Catalogue = """
        <levels>
          <common_prices startCost="2" reward="3" />
          <region type="Swamp">
            <!-- Neither this -->
            <package><level scene="S1" startCost="9" /><!-- nor this is a level. --><level scene="S2" /></package>
            <package><level scene="S3" isBonus="true" gems="7" /></package>
          </region>
          <region type="Forest"><package><level scene="F1" /><level scene="F2" /><note scene="N" /></package></region>
          <region type="VolcanicArea" />
        </levels>
        """;

    [Fact]
    public void LevelsAreNumberedPricedAndOrderedAsTheFileLists() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(("Properties/levels.xml", Catalogue));
            var levels = RegionManager.GetAllLevels().ToArray();

            Assert.Equal(["1_1", "1_2", "1_3", "2_1", "2_2", "2_3"], levels.Select(level => level.Area));
            Assert.Equal([1, 2, 3, 4, 5, 6], levels.Select(level => level.RealLevelNumber));
            // The successor of 1_3 is 2_1, across the border of the regions, and the last level is
            // its own successor.
            Assert.Equal([.. levels[1..], levels[^1]], levels.Select(RegionManager.GetNextLevelInfo));
            // The common startCost of 2 wins over the 9 that S1 carries itself.
            Assert.Equal((2, 1, 3), (levels[0].StartCost, levels[0].RestartCost, levels[0].RewardGems));
            // A bonus level starts for 0, and its own 7 gems replace the common reward of 3.
            // Reading them from a copy shows that the copy constructor keeps both.
            Assert.Equal(
                (2, 0, 7),
                (levels[2].Package, new LevelInfo(levels[2]).StartCost, new LevelInfo(levels[2]).RewardGems)
            );
            Assert.True(levels[2].IsLessThan(levels[3]));
            Assert.Same(levels[^1], RegionManager.GetLastLevelInfo());

            // A node of another name still holds its place, with none of the file's values or prices.
            var other = levels[^1];
            Assert.Equal(
                ("", 1, 1, 1, new Vector2(500, 500)),
                (other.Scene, other.StartCost, other.RestartCost, other.RewardGems, other.MapPosition)
            );
            // Swamp holds levels 1 to 3, so 0 and 4 fall just outside and give an empty name.
            Assert.Equal(["", "S3", ""], new[] { 0, 3, 4 }.Select(number => RegionManager.GetSceneName(Swamp, number)));
            Assert.Equal(
                (int.MaxValue, 0),
                (RegionManager.GetOrderIndexOf(IcyMountains), RegionManager.GetPackageCount(IcyMountains))
            );
        });

    [Fact]
    public void ABadRegionKeepsThoseBeforeItAndABrokenFileTheLastCatalogue() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(("Properties/levels.xml", Catalogue.Replace("Forest", "forest")));
            game.Expect("names none of RegionTypes", "DTD");
            // VolcanicArea is lost as well, though its name is valid, because it comes after the
            // bad region.
            Assert.Equal([Swamp], RegionManager.GetRegions());

            Resources.Mount(new MemorySource().Add("Properties/levels.xml", "<!DOCTYPE levels []>" + Catalogue));
            RegionManager.Load();
            // F1 and F2 are in the new text, so their absence shows that nothing of the broken
            // file was taken.
            Assert.Equal(["S1", "S2", "S3"], RegionManager.GetAllSceneNames());
        });
}
