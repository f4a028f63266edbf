/*
 * Drives the two help screens, the bestiary of mobs and the guide to towers, through clicks as a
 * player would. Open unlocks the mobs a test wants met, goes through the map to the bestiary and
 * returns its panel; the tower guide is reached from there or shown directly. The last test walks
 * through the languages and measures whether the texts of both info cards stay on their page.
 */
namespace Tessaron.Game.Tests.Menus;

public sealed class HelpTests
{
    [Fact]
    public void TheBestiaryPagesThroughARegionAndItsSelectionFollowsTheMob() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var forest = MobManager.GetMobTypes(RegionTypes.Forest);
            // The third forest mob is left out, so its button must be locked while its neighbours
            // can be chosen.
            var bestiary = Open(game, met: forest.Except([forest[2]]));
            var (grid, card) = (bestiary.mobGrid, bestiary.mobInfo);
            Assert.Equal([MobTypes.Goblin], Selected());

            game.Tap(grid.Buttons[2]);
            // Tapping the locked button leaves the card on Goblin, and GetMobButton gives null for
            // a mob not yet met.
            Assert.Equal((MobTypes.Goblin, null), (card.LastShownMobType, grid.GetMobButton(forest[2])));
            game.Click(grid.Buttons[1]);
            Assert.Equal(LanguageManager.GetText("MobTypes", forest[1].ToString()), card.title.Text);

            List<MobTypes> seen = [.. grid.Buttons.Select(button => button.MobType)];
            Assert.False(grid.buttonLeft.IsActive);
            // The right arrow goes inactive on the last page, which ends the loop. The chosen mob,
            // forest[1], is on the first page, so no button is highlighted on the later ones.
            while (grid.buttonRight.IsActive)
            {
                game.Click(bestiary.buttonRightPage);
                seen.AddRange(grid.Buttons.Select(button => button.MobType));
                Assert.Empty(Selected());
            }
            Assert.Equal(forest, seen);
            // One marker stands for each page, and the third is lit: the loop has turned two
            // pages.
            Assert.Equal([false, false, true], grid.Markers.Select(marker => marker.pointLight.IsActive));

            game.Click(bestiary.buttonForest);
            // Pressing the button of the region already shown keeps the page, so the last mob is
            // still in view.
            Assert.Equal(forest[^1], grid.Buttons[^1].MobType);
            game.Click(bestiary.buttonLeftPage);
            game.Click(bestiary.buttonLeftPage);
            // The highlight belongs to the mob and not to the button's place, so it returns with
            // the first page.
            Assert.Equal([forest[1]], Selected());
            game.Click(grid.Buttons[3]);
            Assert.Equal([forest[3]], Selected());

            game.Click(bestiary.buttonSwamp);
            Assert.Equal(MobManager.GetMobTypes(RegionTypes.Swamp)[0], grid.Buttons[0].MobType);
            // Open unlocked forest mobs alone, so the swamp is locked throughout.
            Assert.All(grid.Buttons, button => Assert.True(button.IsLocked));
            game.PressBack();
            Assert.False(bestiary.IsShown);

            IEnumerable<MobTypes> Selected() =>
                grid.Buttons.Where(button => button.highlight.GetActive()).Select(button => button.MobType);
        });

    [Fact]
    public void TheTowerHelpShowsWhatThePlayerCanBuildAndForgetsItWithTheProfile() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            game.Click(Open(game, met: []).buttonSwitch);
            var guide = game.Panel<UIHelpTowerPanel>();
            Assert.Same(guide.arrowTowers.buttons[0], UIHelpTowerButton.LastPressed);

            game.Click(guide.buttonCannon);
            game.Click(guide.cannonTowers.GetButton(TowerTypes.CannonTower1)!);
            game.Tap(guide.cannonTowers.GetButton(TowerTypes.ArtilleryTower1)!);
            // ArtilleryTower1 cannot be built yet, so the tap on it leaves the card on
            // CannonTower1.
            Assert.Equal(
                (TowerTypes.CannonTower1, false),
                (guide.towerInfo.LastShownTowerType, guide.arrowTowers.GetActive())
            );

            ProfileManager.AddProfile(1, new Profile());
            ProfileManager.SelectProfileByIndex(1);
            // LastPressed is static and would outlive the change of profile if it were not
            // cleared. The card goes back to asking for a tower.
            Assert.Null(UIHelpTowerButton.LastPressed);
            Assert.Equal(LanguageManager.GetText("MainMenu", "SelectTower"), guide.towerInfo.title.Text);

            game.Click(guide.buttonBack);
            // Back closes the guide and does not return to the bestiary it was opened from.
            Assert.False(guide.IsShown || UIManager.IsShown(UIPanelType.UIHelpMobPanel));
        });

    [Fact]
    public void EveryCardStaysOnItsPageInEveryLanguage() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var mobs = (UIHelpMobInfo)Open(game, met: []).mobInfo;
            UIManager.ShowAboveAll(UIPanelType.UIHelpTowerPanel);
            var towers = game.Panel<UIHelpTowerPanel>().towerInfo;
            game.Seconds(0.5f);
            foreach (var language in LanguageManager.GetLanguagesNames())
            {
                MainSettings.Language = language;
                foreach (var mob in MobManager.GetMobTypes())
                {
                    mobs.Show(mob);
                    Assert.True(mobs.description.Fits && Fits(mobs), $"{mob} in {language}");
                }
                foreach (var tower in Enum.GetValues<TowerTypes>())
                {
                    towers.Show(tower);
                    Assert.True(Fits(towers), $"{tower} in {language}");
                }
            }

            static bool Fits(UIInfoCard card)
            {
                const float Frame = 24;
                var (last, page) = (card.abilitiesBox.Lines[^1], card.Owner.GetComponentInParents<Sprite>()!);
                // The last ability line must end at least Frame above the page's lower edge. Y
                // grows upwards, so a page 600 high centred on 0 ends at -300, and the text may
                // reach down to -276.
                return card.title.Fits
                    && last.Transform.Position.Y - last.Height >= page.Transform.Position.Y - page.Height / 2 + Frame;
            }
        });

    private static UIHelpMobPanel Open(HeadlessGame game, IEnumerable<MobTypes> met)
    {
        // Mobs are unlocked before the map and the bestiary open, so the panel finds them met when
        // it fills its buttons.
        foreach (var mob in met)
            ProfileManager.CurrentProfile!.UnlockMob(mob);
        game.Choose(game.OpenMap(), "Bestiary");
        return game.Panel<UIHelpMobPanel>();
    }
}
