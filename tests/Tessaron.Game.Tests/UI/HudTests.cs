/*
 * Checks the battle's HUD, its pause panel, health bars and mob cards against a running skirmish.
 * Skirmish.Run hands each test a game in battle, with a wave script where the course of the waves
 * matters. The tests act through clicks, the back button, wave calls or damage, and read labels,
 * Time.Scale and widget states. Where an effect needs time, they let game time pass before they
 * look.
 */
namespace Tessaron.Game.Tests.UI;

public sealed class HudTests
{
    [Fact]
    public void TheCountersFollowTheBattleAndAnEarlyCallPaysItsBonus() =>
        Fresh.Run(() =>
            Skirmish.Run(
                "bonus 40\nwin survive 125.9\nwave\nfrom in 2 Goblin every 1\nwave after 60 endless\nfrom in 1 Goblin\n",
                game =>
                {
                    var hud = game.Hud;
                    // An endless script has no last wave to count to, hence the ∞. The timer drops
                    // fractions: 125.9 seconds are 2 minutes and 5.9 seconds, shown as 5.
                    Assert.Equal(("0/∞", "2 min 5 s"), (hud.labelWaves.Text, hud.labelTimer.Text));

                    game.CallWave();
                    // Gold is read after the first call, so that only the second, early call
                    // counts in the difference.
                    var gold = game.Level.gold;
                    Assert.False(hud.buttonWave.GetActive());
                    game.RunUntil(hud.buttonWave.GetActive);
                    game.CallWave();
                    // The script's bonus is 40. Up to 2 less is accepted, as a little of the 60
                    // seconds has passed before the button returns.
                    Assert.InRange(game.Level.gold - gold, 38, 40);
                    Assert.Equal(("2/∞", $"{game.Level.gold}"), (hud.labelWaves.Text, hud.labelGold.Text));

                    game.RunUntil(() => hud.labelHealth.Text == "19");
                }
            )
        );

    [Fact]
    public void GoldIsSoldForGemsWhileTheyLast() =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                var offer = Monetization.GoldItem;
                // Leaves exactly the price of one offer, so a single purchase must empty the purse
                // and take the button away.
                Monetization.ReduceGems(Monetization.TotalGems - offer.cost);
                game.Click(game.Hud.buttonBuyGold!);

                Assert.Equal((1000 + offer.count, 0), (game.Level.gold, Monetization.TotalGems));
                Assert.False(game.Hud.buttonBuyGold!.GetActive());
                Assert.NotEqual(Color.White, game.Hud.buyAdditionalGoldLabel!.Color);
            })
        );

    [Fact]
    public void EveryWayToPauseHoldsTheBattleAndResumingKeepsItsSpeed() =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                var pause = UIManager.GetPanel<UIPausePanel>()!;
                // Speeding up first makes the check on resuming meaningful: it must bring back
                // accelerationRatio, not the plain speed of 1.
                game.Click(game.Hud.buttonSpeedUp);
                (Action Pause, Action Resume)[] ways =
                [
                    (() => game.Click(game.Hud.buttonPause), () => game.Click(pause.buttonClose)),
                    (game.PressBack, game.PressBack),
                    (
                        () => game.Runtime.SetInBackground(true),
                        () =>
                        {
                            // Returning to the foreground does not resume the battle; the pause
                            // panel still waits for an answer.
                            game.Runtime.SetInBackground(false);
                            game.Click(pause.buttonInfo);
                            // The info panel takes the pause panel's place while time still
                            // stands. The first press of back returns to the pause panel, the
                            // second resumes.
                            Assert.Equal((false, 0), (pause.IsShown, Time.Scale));
                            game.PressBack();
                            game.PressBack();
                        }
                    ),
                ];

                foreach (var (hold, resume) in ways)
                {
                    hold();
                    Assert.Equal((true, 0), (pause.IsShown, Time.Scale));
                    resume();
                    Assert.Equal((false, ConstantManager.accelerationRatio), (pause.IsShown, Time.Scale));
                }
                game.Click(game.Hud.buttonSlowDown);
                Assert.Equal(1, Time.Scale);
            })
        );

    [Fact]
    public void ThePausePanelsTogglesAreSavedWhenItCloses() =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                game.PressBack();
                game.Click(game.Panel<UIPausePanel>().toggleMusic);
                game.PressBack();
                // Loading again replaces the values in memory, so the check sees what closing the
                // panel has stored.
                MainSettings.Load();
                Assert.Equal((false, true), (MainSettings.Music, MainSettings.Sound));
            })
        );

    [Fact]
    public void AHealthBarShowsOverAWoundedMobOnly() =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                game.CallWave();
                var mob = game.Level.mobList.First!.Value;
                // Bars are matched to mobs by their target, as each mob in the battle may have its
                // own.
                var bar = Scene.FindAll<UIHealthBar>().Single(bar => bar.Target == mob.Transform);
                Assert.False(bar.IsShown);

                mob.ReceiveDamage(25);
                // The mob walks on meanwhile, so the position check below also shows that the bar
                // follows it. A loss of 25 from 100 leaves the bar at 0.75.
                game.Seconds(2);
                var head = HeadlessGame.PixelOf(mob.Transform.Position + mob.healthBarOffset);
                Assert.Equal((true, 0.75f), (bar.IsShown, bar.Value));
                Assert.InRange(Vector2.Distance(head, UiStage.PixelOf(bar.Owner)), 0, 8);

                game.RunUntil(() => !mob.GetActive());
                Assert.False(bar.IsShown);
            })
        );

    [Fact]
    public void NewMobsQueueForTheColumnAndEachCardHoldsTheBattle() =>
        Fresh.Run(() =>
            Skirmish.Run(
                "win waves\nwave\nfrom in 2 Goblin 1 Bat 1 WillOWisp 1 Lich every 0.2\n",
                game =>
                {
                    game.CallWave();
                    game.Seconds(3);
                    // Two goblins yield one card, and the column holds three, so the Lich has to
                    // wait although it has already come.
                    Assert.Equal(
                        [MobTypes.Goblin, MobTypes.Bat, MobTypes.WillOWisp],
                        Column().Select(tip => tip.MobType)
                    );

                    game.Click(Column()[2]);
                    game.Seconds(1);
                    var dialog = Scene.Find<UIMobTipDialog>()!;
                    Assert.Equal(
                        ["100", "1", "Unarmoured", "0", "10"],
                        dialog.mobInfo.attributesBox.Lines.Select(line => line.Value)
                    );
                    Assert.Equal(
                        LanguageManager.GetText("MobAbilities", "Flying"),
                        dialog.mobInfo.abilitiesBox.Lines[0].Text
                    );
                    Assert.True(GameManager.IsGamePaused);

                    game.Click(dialog.buttonContinue);
                    Assert.False(GameManager.IsGamePaused);
                    // The first dialog was closed by its button, this one by the back key: both
                    // must free their card's place and let the battle go on.
                    game.Click(Column()[0]);
                    game.Seconds(1);
                    game.PressBack();
                    game.Seconds(1);
                    // With the cards of WillOWisp and Goblin gone, Bat moves up to first and the
                    // waiting Lich follows it.
                    Assert.Equal([MobTypes.Bat, MobTypes.Lich], Column().Select(tip => tip.MobType));
                    Assert.Equal((false, false), (GameManager.IsGamePaused, game.Hud.IsBlockedByPanels));
                }
            )
        );

    /// <summary>
    /// Sorted by falling Y, so that the indexes used above mean places in the column, whatever
    /// order FindAll gives.
    /// </summary>
    private static List<UIMobTipButton> Column() =>
        [.. Scene.FindAll<UIMobTipButton>().Where(tip => tip.GetActive()).OrderBy(tip => -tip.Transform.Position.Y)];
}
