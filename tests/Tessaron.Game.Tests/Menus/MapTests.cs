/*
 * Plays through the map of levels and the dialog that starts one: where the map opens, how it
 * scrolls, which buttons answer, and what a level costs. The tests reach the map through OpenMap,
 * which by default makes Forest3 the last level won, so Forest4 is open and Forest5 locked. Input
 * goes through taps, drags and the wheel, and the results are read from the panels, Monetization
 * and the profile. The last test feeds friends' scores and avatars in through signals instead of a
 * network.
 */
namespace Tessaron.Game.Tests.Menus;

public sealed class MapTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void TheMapOpensOnTheLevelPlayedLastAndShowsTheProgress(int width, int height) =>
        Fresh.Run(() =>
        {
            using var game = new HeadlessGame(TestGame.Options() with { ScreenSize = (width, height) });
            var map = game.OpenMap(lastWon: "Swamp3");
            var (won, next, locked) = (map.ButtonOf("Swamp3"), map.ButtonOf("Swamp4"), map.ButtonOf("Swamp5"));

            // The button of the level played last is centred across the screen to within a pixel,
            // at 512 on the narrower one.
            Assert.Equal(width / 2f, UiStage.PixelOf(won.Owner).X, 1f);
            // The object's name counts within the region and the label across regions, so Swamp3
            // is 003 but reads 15. The two stars come from OpenMap.
            Assert.Equal(("UILevelButton003", "15", 2), (won.Owner.Name, won.label.Text, won.StarsCount));
            // The challenge mark is shown just on the next level to play, not on the one won or
            // the locked one.
            Assert.Equal([false, true, false], new[] { won, next, locked }.Select(it => it.challenge!.IsActive));
            Assert.Equal("OpenedLevelButton", next.button.NormalSprite);
            Assert.Equal("ClosedLevelButton", locked.button.NormalSprite);
            Assert.False(map.ButtonOf("VolcanicArea10").Owner.IsActive);
            Assert.Equal(LanguageManager.GetText("MainMenu", "Swamp"), Scene.Find<UIRegionLabel>()!.label.Text);

            // The shipped build has none of these.
            Assert.All(
                [map.facebookButton, map.inboxMessagesButton, map.rewardVideoButton, map.clearProfileButton],
                button => Assert.False(button.GetActive())
            );
        });

    [Fact]
    public void TheWheelPassesEveryLevelInOrderAndNoButtonInViewIsEverMissing() =>
        Fresh.Run(() =>
        {
            using var game = new HeadlessGame(TestGame.Options() with { ScreenSize = (1680, 720) });
            var map = game.OpenMap();
            // ToArray keeps a copy of the pages, so the comparison shows whether laying out the
            // map again adds or replaces any.
            var pages = map.table.Transform.Children.ToArray();
            map.GenerateMaps();
            map.CorrectScrollPosition();
            Assert.Equal(pages.ToHashSet(), [.. map.table.Transform.Children]);

            // Collected before scrolling, while the map's buttons are in their opening state.
            // Those inactive from the start are left out, so one found inactive later was switched
            // off by scrolling.
            var buttons = map.Buttons().Where(button => button.Owner.IsActive).ToList();
            game.Runtime.Input.Move(new Vector2(800, 400));
            // Scrolling down the wheel runs to position 1, and back up to 0, so both directions
            // are covered.
            foreach (var (notches, end) in new[] { (-1, 1f), (1, 0f) })
            {
                game.RunUntil(() =>
                {
                    game.Runtime.Input.Scroll(notches * 0.3f);
                    // This stands inside the condition, so it is checked again at each scroll step
                    // and not just at the ends. A button may be switched off while its X lies
                    // outside the 1680 pixels of the screen.
                    Assert.DoesNotContain(
                        buttons,
                        it => !it.Owner.IsActive && UiStage.PixelOf(it.Owner).X is > 0 and < 1680
                    );
                    // The comparison is exact, so the map must stop right at its end, or RunUntil
                    // would not see it arrive.
                    return map.LastScrollPosition == end;
                });
            }

            // Pages are taken from left to right, and sorted by level number within a page. A
            // level on the wrong page still breaks the count: pages holding 1, 3 and then 2 give
            // 1, 3, 2.
            Assert.Equal(
                Enumerable.Range(1, RegionManager.TotalLevelCount),
                buttons
                    .GroupBy(it => it.Transform.Parent!.Position.X)
                    .OrderBy(page => page.Key)
                    .SelectMany(page => page.Select(it => it.LevelInfo!.RealLevelNumber).Order())
            );
        });

    [Fact]
    public void OnlyAnOpenLevelOnAMapAtRestOpensItsDialog() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var map = game.OpenMap();
            game.Click(map.ButtonOf("Forest5"));
            game.PressBack();
            Assert.Null(UILevelButton.LastPressed);

            var (hand, before) = (new Vector2(700, 560), map.LastScrollPosition);
            game.Runtime.Input.Press(hand);
            // Eight steps of 20 pixels drag the map 160 to the left. The hand is changed within
            // the call, so Release below happens where the drag ended.
            for (var i = 0; i < 8; i++)
            {
                game.Frames();
                game.Runtime.Input.Move(hand -= new Vector2(20, 0));
            }
            game.Runtime.Input.Release(hand);
            game.Frames(3);
            // Three frames after the release the map is not yet at rest, so a tap on an open level
            // does nothing.
            game.Tap(map.ButtonOf("Forest4"));
            Assert.Null(UILevelButton.LastPressed);
            Assert.True(map.LastScrollPosition > before, "A drag to the left shows more of the land to the right.");

            game.Click(map.ButtonOf("Forest4"));
            Assert.Equal(
                LanguageManager.GetText("Levels", "ForestLevel4Title"),
                game.Panel<UILevelPanel>().labelTitle.Text
            );
            game.PressBack();
            // Back closes the dialog alone and leaves the map shown.
            Assert.Equal((false, true), (UIManager.IsShown(UIPanelType.UILevelPanel), map.IsShown));
        });

    [Fact]
    public void ALevelStartsForItsGemsOnTheDifficultyChosen() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var map = game.OpenMap();
            game.Choose(map, "UILevelButton001");
            var dialog = game.Panel<UILevelPanel>();
            var choices = dialog.Owner.GetComponentsInChildren<UIDifficultyButton>();
            Assert.Equal([false, false, true], choices.Select(choice => choice.toggle.Value));
            game.Tap(dialog, "Easy");
            // The second tap shows that the chosen difficulty cannot be switched off, which would
            // leave none chosen.
            game.Tap(dialog, "Easy");
            Assert.Equal([true, false, false], choices.Select(choice => choice.toggle.Value));

            (Monetization.Gems, Monetization.BankGems) = (0, 0);
            // With no gems at hand, Play brings up a message instead of loading, and the dialog is
            // still there once it is closed.
            game.Choose(dialog, "Play");
            Assert.Equal(
                LanguageManager.GetText("MainMenu", "NoMarketConnection"),
                game.Panel<UIMessageBoxPanel>().label.Text
            );
            game.PressBack();
            Assert.Equal((true, false), (dialog.IsShown, GameManager.IsLoadingLevel));

            // The bank gets exactly the cost of the first level, so a total of 0 afterwards shows
            // that the cost was taken in full.
            Monetization.BankGems = RegionManager.GetFirstLevelInfo()!.StartCost;
            game.Tap(dialog, "Play");
            game.AwaitLevel();
            Assert.Equal(("Forest1", 0), (Scene.Name, Monetization.TotalGems));
            Assert.Equal(DifficultyTypes.Easy, ProfileManager.CurrentProfile!.Difficulty);
        });

    [Fact]
    public void WithoutMonetizationNoGemsAreShownOrTaken() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(
                ("Build/settings.xml", "<settings isTest='false' isMonetizationOn='false' sceneList='Forest1' />")
            );
            Monetization.BankGems = 7;
            var map = game.OpenMap();
            game.Choose(map, "UILevelButton001");
            var dialog = game.Panel<UILevelPanel>();
            Assert.All(
                [map.CrystalBankPanel, map.CrystalRefillPanel, dialog.CostLable],
                it => Assert.False(it.IsActive)
            );

            game.Tap(dialog, "Play");
            game.AwaitLevel();
            // Starting the level sets Gems to the start amount and the bank to 0, whatever the 7
            // put there before.
            Assert.Equal((Monetization.GemsStartAmount, 0), (Monetization.Gems, Monetization.BankGems));
        });

    [Fact]
    public void FriendsMarkTheirLevelsButNotThePlayersAndTheVideoButtonComesAndGoes() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var map = game.OpenMap();
            foreach (var (id, scene) in new[] { ("ann", "Forest2"), ("bob", "Forest2"), ("cy", "Forest4") })
            {
                var score = new GameScore();
                score.SetCurrentLevelInfo(RegionManager.GetLevelInfo(scene));
                ParseManager.FriendsOnMap.SetFriendScore(id, new FriendScore(id, id, id, score));
            }
            // The scores are stored first, because the signal just tells the map to read them.
            ParseManager.OnMapFriends.Dispatch(ParseManager.FriendsOnMap);
            var (face, other) = (Atlas.Main.Find("Avatar")!, Atlas.Main.Find("Skull")!);
            // Both friends are on Forest2, and its button ends up with bob's picture although
            // ann's is loaded later.
            FBManager.OnFacebookAvatarLoaded.Dispatch("bob", face);
            FBManager.OnFacebookAvatarLoaded.Dispatch("ann", other);

            // Forest4 is where the player stands after winning Forest3, so cy's score there gets
            // no frame.
            var marked = Assert.Single(map.Buttons(), button => button.friendFrameSprite.Owner.IsActive);
            Assert.Equal(("Forest2", face), (marked.LevelInfo!.Scene, marked.friendAvatar.Picture));

            foreach (var (isAvailable, x) in new[] { (false, map.rewardButtonOffest), (true, 0) })
            {
                map.OnVideoButtonStateChanged(isAvailable);
                // The button slides, so the test waits until the movement is over before it
                // compares the exact end position.
                game.Seconds(1.6f);
                Assert.Equal(x, map.rewardVideoButton.Transform.LocalPosition.X);
            }
        });
}
