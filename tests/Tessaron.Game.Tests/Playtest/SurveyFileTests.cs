/*
 * Checks that a Survey stored by SurveyFile and read back is worth as much as the one in memory.
 * The survey is built by hand, written to a temporary folder, and compared part by part, then by
 * the toll of two towers. The game has to be started first, since the columns take their mob
 * attributes from MobManager.
 */
using Tessaron.Tools.Playtest.Planning;

namespace Tessaron.Game.Tests.Playtest;

public sealed class SurveyFileTests
{
    [Fact]
    public void AStoredSurveyJudgesTowersAsTheWatchedOneDid() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            using var folder = new TempFolder();
            Column[] columns =
            [
                new(1, MobManager.GetMobAttributes(MobTypes.Goblin)!, 250, []),
                new(2, MobManager.GetMobAttributes(MobTypes.Bat)!, 90, [0, 2]),
            ];
            // The middle row of glimpses is empty, so the round trip must keep its place between
            // the filled ones.
            var survey = new Survey(
                [new(1, 0, 1), new(6, 0, 2)],
                columns,
                [
                    [(0, new(1, 0, 2)), (1, new(2, 0, 2))],
                    [],
                    [(0, new(5, 0, 2))],
                ]
            );

            var path = Path.Combine(folder.Path, "level.survey");
            SurveyFile.Write(survey, path);
            var read = SurveyFile.Read(path);

            Assert.Equal(survey.Sites, read.Sites);
            Assert.Equal(survey.Glimpses, read.Glimpses);
            // Inside a tuple an array equals only itself, so the sealings are compared as text,
            // "0,2" for the second column.
            Assert.All(
                read.Columns.Zip(columns),
                pair =>
                    Assert.Equal(
                        (pair.Second.Wave, pair.Second.Kind, pair.Second.Life, string.Join(",", pair.Second.Sealings)),
                        (pair.First.Wave, pair.First.Kind, pair.First.Life, string.Join(",", pair.First.Sealings))
                    )
            );
            foreach (var tower in (TowerTypes[])[TowerTypes.ArrowTower1, TowerTypes.MageTower1])
                Assert.Equal(survey.Toll(0, tower), read.Toll(0, tower));
        });
}
