/*
 * Checks the tower and skill upgrade screens from purchase to effect: stars or gems are spent,
 * levels are marked as bought, and the next battle, a restart or a reset shows the result. Open
 * lays in the stars and brings up the tower screen, from which buttonSwitch leads to the skills. A
 * list holds the packs of one tower or skill, and the info box beside it shows the levels of the
 * selected pack and sells the next one. Stars are the profile's ExperiencePoints throughout.
 */
using static Tessaron.Game.Combat.Upgrades.TowerUpgradeTypes;

namespace Tessaron.Game.Tests.Menus;

public sealed class UpgradeScreenTests
{
    /// <summary>
    /// Looked up at each use, so it follows the current profile after a restart within the same
    /// test.
    /// </summary>
    private static Profile Profile => ProfileManager.CurrentProfile!;

    /// <summary>
    /// Calculated anew at each reading, so a test has to copy it before buying if it wants to
    /// compare.
    /// </summary>
    private static float ArcherRange => TowerManager.GetTowerAttributes(TowerTypes.ArrowTower1)!.attackRange;

    [Fact]
    public void StarsSpentOnTheMapChangeTheNextBattle() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var screen = Open(game, stars: 3);
            var (range, box, packs) = (ArcherRange, screen.upgradeInfo, screen.GetList(ArrowTower)!.Buttons);
            Assert.Equal((true, false), (packs[0].IsActive, screen.buttonReset.IsEnabled));
            Assert.Equal(["1/3"], Levels(box));

            // Each click buys one level for one star, which leaves 1 of the 3. The third level
            // costs 2, so the button is then disabled.
            game.Click(box.buttonUpgrade);
            game.Click(box.buttonUpgrade);
            // The second pack is locked until the first is bought out, so this tap must leave the
            // box on the first pack's levels.
            game.Tap(packs[1]);
            Assert.Equal(["1/3 bought", "2/3 bought", "3/3"], Levels(box));
            Assert.Equal(("2/3", "2", 1), (packs[0].labelUpgrades.Text, box.labelPrice.Text, Profile.ExperiencePoints));
            Assert.Equal((false, true), (box.buttonUpgrade.IsEnabled, screen.buttonReset.IsEnabled));

            game.PressBack();
            var map = game.Panel<UIMapPanel>();
            game.Click(map.ButtonOf("Forest1").button);
            game.Seconds(0.5f);
            game.Choose(game.Panel<UILevelPanel>(), "Play");
            game.AwaitLevel();
            // The tower is built in a battle started after the purchase, and its range has to
            // exceed the one noted before.
            Assert.True(game.Build(game.Sites[0], TowerTypes.ArrowTower1).Attributes!.attackRange > range);
        });

    [Fact]
    public void WhatWasBoughtIsThereAfterARestart()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            using var game = TestGame.StartIn(path);
            var box = Open(game, stars: 3).upgradeInfo;
            game.Click(box.buttonUpgrade);
            game.Click(box.buttonUpgrade);
            game.Quit();
        });

        Fresh.Run(() =>
        {
            using var game = TestGame.StartIn(path);
            game.Choose(game.OpenMap(lastWon: null), "Upgrades");
            var packs = game.Panel<UIUpgradeTowerPanel>().GetList(ArrowTower)!.Buttons;
            Assert.Equal(("2/3", 1), (packs[0].labelUpgrades.Text, Profile.ExperiencePoints));
            // Pack and level count from one here, so 1 and 2 name the pack at index 0 of the list
            // and its second level.
            Assert.True(Profile.HasTowerUpgrade(ArrowTower, 1, 2));
        });
    }

    [Fact]
    public void AResetCostsGemsAndReturnsTheStarsButKeepsWhatGemsBought() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            // Four stars are just enough for the first pack, whose levels cost 1, 1 and 2.
            var screen = Open(game, stars: 4);
            var (range, box, packs) = (ArcherRange, screen.upgradeInfo, screen.GetList(ArrowTower)!.Buttons);
            var gemPack = packs[^1];

            // The player cannot pay for the gem pack yet, so the click on the upgrade button must
            // buy nothing.
            game.Click(gemPack);
            game.Click(box.buttonUpgrade);
            Assert.False(gemPack.IsBought);
            // Sets both purses together to one gem more than the price. With a price of 100 and 30
            // gems in hand the bank gets 71; the 30 go first, the bank pays 70 and one gem is left
            // in it.
            Monetization.BankGems = gemPack.UpgradePrice - Monetization.Gems + 1;
            game.Click(box.buttonUpgrade);
            Assert.Equal((true, 0, 1), (gemPack.IsBought, Monetization.Gems, Monetization.BankGems));

            game.Click(packs[0]);
            for (var i = 0; i < 3; i++)
                game.Click(box.buttonUpgrade);
            Assert.Equal((true, false, 0), (packs[0].IsBought, packs[1].IsLocked, Profile.ExperiencePoints));

            // A pack that is bought out sells nothing more, whatever the player could pay.
            Profile.ExperiencePoints = 10;
            // Called directly and not through the button, so the pack's own check has to refuse
            // the sale.
            packs[0].BuyUpgrade();
            Assert.Equal(("3/3", 10), (packs[0].labelUpgrades.Text, Profile.ExperiencePoints));
            // Takes the added stars away again, so that what the reset gives back can be counted
            // from zero.
            Profile.ExperiencePoints = 0;

            // One gem in the bank does not pay for a reset, so no stars may come back.
            game.Click(screen.buttonReset);
            Assert.Equal(0, Profile.ExperiencePoints);
            Monetization.BankGems = Monetization.ResetTowerUpgradesCost;
            game.Click(screen.buttonReset);
            // The bank held exactly the cost, so no gems remain, and all four stars and the first
            // range are back.
            Assert.Equal((4, 0, range), (Profile.ExperiencePoints, Monetization.TotalGems, ArcherRange));
            // The reset button goes off although the gem pack is still owned, so purchases made
            // with gems do not count as something to reset.
            Assert.Equal((true, true, false), (gemPack.IsBought, packs[1].IsLocked, screen.buttonReset.IsEnabled));
            Assert.Equal(["1/3"], Levels(box));
        });

    [Fact]
    public void EitherScreenLeadsBackToThePauseThatTheFirstReplaced() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().SkipTutorial().Launch("Forest1").AwaitLevel();
            game.PressBack();
            game.Click(game.Panel<UIPausePanel>().buttonUpgrade);
            game.Click(game.Panel<UIUpgradeTowerPanel>().buttonSwitch);
            var skills = game.Panel<UIUpgradeSkillPanel>();
            Assert.True(skills.GetList(SkillTypes.FlameStrike)!.spriteLock.IsActive);

            // One step back from the skills must skip the tower screen that led there and reach
            // the pause, with the battle still halted.
            game.Click(skills.buttonBack);
            game.Panel<UIPausePanel>();
            Assert.False(skills.IsShown || UIManager.IsShown(UIPanelType.UIUpgradeTowerPanel));
            Assert.True(GameManager.IsGamePaused);
        });

    [Fact]
    public void WithoutMonetizationNothingCostsGems() =>
        Fresh.Run(() =>
        {
            const string Settings =
                """<settings isTest="false" isMonetizationOn="false" hasBundles="false" hasParseSync="false" />""";
            using var game = TestGame.Start(("Build/settings.xml", Settings));
            game.Click(Open(game, stars: 1).buttonSwitch);
            var screen = game.Panel<UIUpgradeSkillPanel>();
            var gems = Monetization.TotalGems;
            // The last pack of the list is hidden together with the price of a reset, as neither
            // may ask for gems.
            Assert.False(screen.costLable!.IsActive || screen.GetList(SkillTypes.FlameStrike)!.Buttons[^1].GetActive());

            game.Click(screen.upgradeInfo.buttonUpgrade);
            Assert.True(Profile.HasSkillUpgrade(SkillTypes.FlameStrike, 1, 1));
            // The reset is free here: the star comes back and the gem total is what it was at the
            // start.
            game.Click(screen.buttonReset);
            Assert.Equal(
                (false, 1, gems),
                (Profile.HasSkillUpgrades, Profile.ExperiencePoints, Monetization.TotalGems)
            );
        });

    [Fact]
    public void EveryUpgradeHasAnIconAndTextsThatFitInEveryLanguage() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var label = Open(game, stars: 0).upgradeInfo.Lines[0];
            UpgradeLine[] lines =
            [
                .. Enum.GetValues<TowerUpgradeTypes>().Select(type => new TowerUpgradeLine(type)),
                .. Enum.GetValues<SkillTypes>().Select(type => new SkillUpgradeLine(type)),
            ];
            // The query is run again for each language, and one label is filled with every level
            // in turn. The language has to be set before Init for the texts to be in it.
            var upgrades =
                from line in lines
                from pack in line.PackLevels
                from level in line.LevelsOf(pack)
                select (line, pack, level);
            foreach (var language in LanguageManager.GetLanguagesNames())
            {
                MainSettings.Language = language;
                foreach (var (line, pack, level) in upgrades)
                {
                    label.Init(line, pack, level, hasMark: false);
                    Assert.True(
                        label is { spriteIcon.Picture: not null, labelTitle.Fits: true, labelDescription.Fits: true },
                        $"{label.Owner.Name} in {language}"
                    );
                }
            }
        });

    /// <summary>
    /// The stars are set after the map is open and before the screen is, so that the screen is
    /// drawn with them.
    /// </summary>
    private static UIUpgradeTowerPanel Open(HeadlessGame game, int stars)
    {
        var map = game.OpenMap();
        Profile.ExperiencePoints = stars;
        game.Choose(map, "Upgrades");
        return game.Panel<UIUpgradeTowerPanel>();
    }

    /// <summary>
    /// Gives one text for each level shown, such as "1/3 bought" for a marked level and "3/3" for
    /// one without a mark.
    /// </summary>
    private static IEnumerable<string> Levels(UIUpgradeInfo box) =>
        box.Lines.Select(line => line.labelLevel.Text + (line.spriteMark.GetActive() ? " bought" : ""));
}
