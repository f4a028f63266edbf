/*
 * Plays the building ring through touches on a fixture level and checks what it does to gold,
 * towers, markers on the field and raised events. Fresh.Run wraps Skirmish.Run in each test,
 * because Skirmish must be called inside it; Skirmish then loads a level with 1000 gold and hands
 * over the running game. From there a test opens the ring on a site or a tower, taps its buttons
 * and reads the level's state back. Expected sums are worked out from the game's own tower prices,
 * so they follow a change of those prices.
 */
namespace Tessaron.Game.Tests.UI;

public sealed class RingTests
{
    /// <summary>
    /// Looked up on every use, as each test runs a game of its own and a stored panel would belong
    /// to an earlier one.
    /// </summary>
    private static UIBuildingPanel Ring => UIManager.GetPanel<UIBuildingPanel>()!;

    [Fact]
    public void BuildingAndUpgradingCostTheirPricesAndASaleReturnsAShareOfBothOnce() =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                // What hears of a tower sees the gold from before a build's price, and from after a sale's refund.
                List<int> goldAtTowerEvents = [];
                // Subscribed before the first build, since that build's event is the first of the
                // three entries expected below.
                GameEventManager.onNotify += happening =>
                {
                    if (happening is TowerEvent)
                        goldAtTowerEvents.Add(game.Level.gold);
                };
                // The inner call builds on the bare site and returns the tower; the outer one
                // upgrades that tower. Both prices are paid, yet only the upgraded tower is left
                // in the list.
                var tower = game.Build(game.Build(game.Sites[0], TowerTypes.ArrowTower1), TowerTypes.ArrowTower2);
                var spent = PriceOf(TowerTypes.ArrowTower1) + PriceOf(TowerTypes.ArrowTower2);
                Assert.Equal((1000 - spent, tower), (game.Level.gold, Assert.Single(game.Level.towerList)));

                // The pixel is taken once, while the ring is open, so both taps land on the same
                // spot whatever the first one changes. A sale that paid twice would show in the
                // gold below.
                var sale = UiStage.PixelOf(game.OpenRing(tower).GetShownButton(UIBuildingButton.Type.Sale)!.Owner);
                game.Tap(sale);
                game.Tap(sale);
                // Adding 0.5 before the cast rounds to the nearest whole number, where the cast
                // alone would cut off the fraction: 171 spent gives 102.6, then 103.1, so 103.
                var refund = (int)(0.6f * spent + 0.5f);
                Assert.Equal(1000 - spent + refund, game.Level.gold);
                // One entry each for the build, the upgrade and the sale. The tower that the
                // upgrade replaces adds none of its own.
                Assert.Equal([1000, 1000 - PriceOf(TowerTypes.ArrowTower1), 1000 - spent + refund], goldAtTowerEvents);
                Assert.Empty(game.Level.towerList);
                Assert.True(game.Sites[0].GetActive());
            })
        );

    [Fact]
    public void AButtonThatIsTooDearShowsItsCardAndBuildsOnlyOnceTheGoldHasCome() =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                // One coin short of the price, the nearest amount that must still be refused.
                game.Level.gold = PriceOf(TowerTypes.MageTower1) - 1;
                var button = game.OpenRing(game.Sites[0]).GetShownTowerButton(TowerTypes.MageTower1)!;
                // Two clicks build when the gold suffices; here they may only bring up the card
                // and the range marker.
                game.Click(button);
                game.Click(button);
                Assert.Empty(game.Level.towerList);
                Assert.Equal(("MageTower1Gray", 1), (button.icon.SpriteName, Skirmish.Count<TowerRange>()));
                Assert.Equal(LanguageManager.GetText("TowerTypes", "MageTower1"), Ring.buildingInfo!.title.Text);

                game.Level.gold++;
                game.Seconds(0.6f);
                // The gold now equals the price exactly, which is enough and leaves 0. One click
                // does it, because the card is still up from the clicks above.
                game.Click(button);
                Assert.Equal((0, 1), (game.Level.gold, game.Level.towerList.Count));
            })
        );

    [Fact]
    public void AHeldPressBuildsWhatItIsReleasedOverAndOneThatWandersOpensNothing() =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                var (input, site) = (game.Runtime.Input, HeadlessGame.PixelOf(game.Sites[0].Transform.Position));
                // The press is held, not released: half a second of holding opens the ring, and
                // the same touch then goes on to the button.
                input.Press(site);
                game.Seconds(0.5f);
                var button = UiStage.PixelOf(Ring.GetShownTowerButton(TowerTypes.CannonTower1)!.Owner);
                input.Move(button);
                game.Frames(3);
                input.Release(button);
                game.Seconds(0.5f);
                // Releasing over the button builds at once, without the second click that separate
                // taps need.
                Assert.Equal(TowerTypes.CannonTower1, Assert.Single(game.Level.towerList).towerType);
                Assert.False(Ring.IsShown);

                site = HeadlessGame.PixelOf(game.Sites[1].Transform.Position);
                input.Press(site);
                // The touch moves 30 pixels before the hold has lasted long enough, so the half
                // second that follows no longer opens the ring.
                input.Move(site + new Vector2(30, 0));
                game.Seconds(0.5f);
                Assert.False(Ring.IsShown);
            })
        );

    [Fact]
    public void HoweverTheRingClosesItGivesAllBackAndTheNextPressOpensOne() =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                var tower = game.Build(game.Sites[0], TowerTypes.ArrowTower1);
                var tutorial = UIManager.GetPanel<UITutorialPanel>()!;
                // A tap beside the ring, the back button, and a block screen that comes up and is
                // taken away again while the ring is open.
                Action[] ways =
                [
                    () => game.Tap(new Vector2(40, 300)),
                    game.PressBack,
                    () =>
                    {
                        tutorial.ShowBlockScreen(isDarkened: false, isBlocked: false);
                        game.Frames();
                        tutorial.HideBlockScreen();
                    },
                ];
                var closed = new PopupWindowEvent(PopupWindowEvent.WindowTypes.BuildingMenu, false);
                List<GameEvent> raised = [];
                GameEventManager.onNotify += raised.Add;

                foreach (var close in ways)
                {
                    // Opening anew in each round also proves that the way before it left the ring
                    // usable.
                    game.OpenRing(tower);
                    Assert.Equal((1, 1), (Skirmish.Count<TowerRange>(), Skirmish.Count<TowerMarker>()));
                    // Opening raises events too; they are dropped so that only those of the
                    // closing are counted.
                    raised.Clear();
                    close();
                    game.Seconds(1);
                    Assert.Equal((0, 0), (Skirmish.Count<TowerRange>(), Skirmish.Count<TowerMarker>()));
                    Assert.Equal((false, 1, false), (Ring.IsShown, game.Hud.Alpha, GameManager.IsGamePaused));
                    // Other events may be among those raised, but the closing one must be there
                    // exactly once. It is found by value, as the ring raises an instance of its
                    // own.
                    Assert.Single(raised, closed);
                }
                game.Build(tower, TowerTypes.ArrowTower2);
            })
        );

    [Fact]
    public void ATowerThatFreezesUnderItsRingIsUpgradedIntoAFrozenOneThatOwnsTheEffect() =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                var old = game.Build(game.Sites[0], TowerTypes.ArrowTower1);
                game.Seconds(old.Attributes!.protectionCooldown + 1);
                // The button is fetched before the freeze, so the clicks go to a ring that was
                // opened while the tower was still free.
                var upgrade = game.OpenRing(old).GetShownTowerButton(TowerTypes.ArrowTower2)!;
                old.Freeze(EffectTypes.IceBlock);
                game.Click(upgrade);
                game.Click(upgrade);
                game.Seconds(5);

                var tower = Assert.Single(game.Level.towerList);
                var ice = tower.FrozenEffect!;
                Assert.Equal((TowerTypes.ArrowTower2, true), (tower.towerType, tower.IsFrozen));
                // The effect must follow the new tower; one still bound to the replaced tower
                // would have the wrong target.
                Assert.Equal((true, tower.Transform), (ice.GetActive(), ice.Target));

                game.Click(tower.Transform.Position);
                game.RunUntil(() => !ice.GetActive());
                Assert.False(tower.IsFrozen);
            })
        );

    [Fact]
    public void ASpawnIsSealedAndAFieldOccupiedForTheirPrices() =>
        Fresh.Run(() =>
            Skirmish.Run(
                "sealing rune 4,6 seals in cost 150\nfield pit 9,8.5 cost 80 pays 10 every 5\n" + Skirmish.Goblins,
                game =>
                {
                    // The rune and the field come from the two extra lines of the level, at prices
                    // of 150 and 80.
                    var location = GlobalManager.currentLocation!;
                    game.Seal(location.sealingList[0]);
                    game.Occupy(location.resourceFieldList[0]);

                    Assert.Equal((true, true), (location.sealingList[0].State, location.resourceFieldList[0].State));
                    // This leaves 770. The field pays 10 at a time, so the sum holds only while no
                    // payment has come in yet.
                    Assert.Equal(1000 - 150 - 80, game.Level.gold);
                    Assert.Single(Scene.FindAll<UIHealthBar>(), bar => bar.IsShown);
                }
            )
        );

    /// <summary>
    /// The price of this one step only: what an upgraded tower has cost in all is the sum over its
    /// steps.
    /// </summary>
    private static int PriceOf(TowerTypes type) => TowerManager.GetTowerAttributes(type)!.goldCost;
}
