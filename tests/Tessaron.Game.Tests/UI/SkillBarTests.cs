/*
 * Casts skills through the skill bar on a fixture level and checks arming, recovery, the gem price
 * of skipping a cooldown, and which buttons a level offers. Skills stay locked until the first
 * wave, so the casting tests call one before they cast. The order of casts matters: each one
 * starts a recovery that the later steps wait out or pay off.
 */
namespace Tessaron.Game.Tests.UI;

public sealed class SkillBarTests
{
    /// <summary>
    /// A spot on the lane where a mine is accepted; the tests move it along X to stay on the lane,
    /// or along Z to leave it.
    /// </summary>
    private static readonly Vector3 OnTheRoad = new(10, 0, 6);

    [Fact]
    public void EachSkillIsArmedAndCastByTapsAndThenRecovers() =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                var bar = game.Panel<UISkillsPanel>();
                var tower = game.Build(game.Sites[0], TowerTypes.ArrowTower1);
                game.Click(bar.skillButtonsArray[0]);
                Assert.False(bar.HasActiveSkillButton, "Skills wait for the first wave.");

                game.CallWave();
                // Held on to, because its wash is read again after it has died and left the list.
                var mob = game.Level.mobList.First!.Value;
                game.Cast(SkillTypes.FrostNova, mob.Transform.Position);
                game.RunUntil(() => mob.IsFrozen);
                Assert.Equal((mob.frozenWash, true), (mob.figure!.Wash, mob.frozenWash.A > 0));
                game.Cast(SkillTypes.FlameStrike, mob.Transform.Position);
                game.RunUntil(() => game.Level.mobList.Count == 0, limit: 2.5f);
                Assert.Equal(Color.Clear, mob.figure.Wash);
                game.Cast(SkillTypes.Mine, OnTheRoad);
                Assert.Equal(1, Skirmish.Count<Mine>());
                // The swap takes two targets, the tower and then the bare site that it moves to.
                game.Cast(SkillTypes.SwapPosition, tower.Transform.Position, game.Sites[2].Transform.Position);
                game.RunUntil(() => tower.ConstructionSite == game.Sites[2]);

                // The four casts above have used every button of the bar, so none may be ready
                // yet.
                Assert.All(bar.skillButtonsArray, button => Assert.True(button.IsRecovering));
                game.RunUntil(() => !bar.skillButtonsArray.Any(button => button.IsRecovering), limit: 60);
            })
        );

    [Fact]
    public void ATapDuringTheCooldownPaysToEndItIfTheGemsSuffice() =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                var button = game.Panel<UISkillsPanel>().GetSkillButton(SkillTypes.Mine)!;
                // Leaves exactly the price of one reset: with 50 gems and a price of 10, 40 are
                // taken away.
                Monetization.ReduceGems(
                    Monetization.TotalGems - Monetization.GetSkillCooldownResetCost(SkillTypes.Mine)
                );
                game.CallWave();

                // Beside the road the cast is refused: no mine, no cooldown, and the button is
                // disarmed again.
                game.Cast(SkillTypes.Mine, OnTheRoad with { Z = 8.5f });
                Assert.Equal((0, false, false), (Skirmish.Count<Mine>(), button.IsRecovering, button.IsActive));

                game.Cast(SkillTypes.Mine, OnTheRoad);
                // Cast during the cooldown of the mine before it, so it spends the gems to the
                // last one. The click further down then finds none and arms nothing.
                game.Cast(SkillTypes.Mine, OnTheRoad with { X = 12 });
                Assert.Equal((2, 0), (Skirmish.Count<Mine>(), Monetization.TotalGems));

                game.Click(button);
                Assert.Equal((true, false), (button.IsRecovering, button.IsActive));
            })
        );

    [Theory]
    [InlineData("Forest1", 0)]
    [InlineData("Forest3", 1)]
    public void TheTrayHoldsOnlyTheSkillsOfTheLevel(string scene, int count) =>
        Fresh.Run(() =>
            Skirmish.Run(
                Skirmish.Goblins,
                game =>
                {
                    var shown = game.Panel<UISkillsPanel>().skillButtonsArray.Where(button => button.GetActive());
                    // Compares number and place at once: one zero for a count of 1 means a single
                    // button at X 0, and a count of 0 expects no button.
                    Assert.Equal(new float[count], shown.Select(button => button.Transform.Position.X));
                    Assert.Equal(count > 0, Scene.Find<UISkillTray>()!.tray.GetActive());
                },
                scene
            )
        );
}
