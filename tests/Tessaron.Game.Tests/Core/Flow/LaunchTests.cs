/*
 * Runs the game from launch to quit and checks what the player meets and what lies in the data
 * folder afterwards. A test that needs several launches gives each its own Fresh.Run and shares a
 * TempFolder, so just the files carry over. SavedFiles lists what a save point has written.
 */
namespace Tessaron.Game.Tests.Core.Flow;

/// <summary>Whole launches, one after another over the same data folder.</summary>
public sealed class LaunchTests
{
    [Fact]
    public void ANewPlayerGoesThroughLoadingStraightIntoTheFirstLevel() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            List<string> scenes = [];
            List<GameEvent> raised = [];
            // Subscribed before the launch, so that events raised while loading are caught too.
            GameEventManager.onNotify += raised.Add;

            game.Launch()
                .RunUntil(() =>
                {
                    // The condition is checked again and again while the game runs, and adding
                    // each name once leaves the scenes in the order they first appeared.
                    scenes.AddUnique(Scene.Name);
                    return game.IsPlaying;
                });

            Assert.Equal(["Bootstrap", "MainMenu", "Loading", "Forest1"], scenes);
            // This overload asks for exactly one element equal to Begin; other events may be in
            // the list.
            Assert.Single(raised, new GameStateEvent(GameStateEvent.StateTypes.Begin));
            Assert.Equal((true, false), (GameManager.IsLevelStarted, GameManager.IsLoadingLevel));
            Assert.Equal(DifficultyTypes.Hard, ProfileManager.CurrentProfile!.Difficulty);
            Assert.Equal(Monetization.GemsStartAmount, Monetization.TotalGems);
            Assert.Contains("profiles.bin", SavedFiles());
        });

    /// <summary>
    /// The save points run in one game and build on each other: the lost level is restarted, the
    /// restarted one is won, the map follows, and quitting has to come last.
    /// </summary>
    [Fact]
    public void EverySavePointSaves() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().PassLevels("Forest1").Launch("Forest1");
            game.RunUntil(() => game.IsPlaying);
            Action[] savePoints =
            [
                () => game.Runtime.SetInBackground(true),
                GameManager.LoseGame,
                () =>
                {
                    GameManager.RestartLevel(true);
                    game.RunUntil(() => game.IsPlaying);
                },
                () => GameManager.WinGame(20, 3),
                () =>
                {
                    GameManager.LoadMainMenu(UIPanelType.UIMapPanel);
                    game.RunUntil(() => Scene.Name == GameManager.MAIN_MENU_SCENE_NAME);
                },
                game.Quit,
            ];

            foreach (var reach in savePoints)
            {
                Array.ForEach(Directory.GetFiles(Device.DataDirectory), File.Delete);
                // Together with the deleted files, a changed setting gives each save point
                // something to write.
                MainSettings.Sound = !MainSettings.Sound;
                game.Runtime.SetInBackground(false);
                // Returning to the foreground must not save, or the files found below could not be
                // credited to the save point.
                Assert.Empty(SavedFiles());

                reach();
                Assert.Equal(["data.bin", "log.txt", "profiles.bin", "settings.bin"], SavedFiles());
            }
        });

    /// <summary>
    /// The first run plays and quits, the second only works out a time span, and the third launches
    /// over the first one's folder with that span as the time away.
    /// </summary>
    [Fact]
    public void ASecondLaunchFindsEverythingAsItWasAndTheGemsOfTheTimeAway()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            using var game = TestGame.StartIn(path).Launch();
            game.RunUntil(() => game.IsPlaying);
            GameManager.WinGame(15, 2);
            // Taking away the starting gems means that those found later can only come from the
            // time away.
            Monetization.ReduceGems(Monetization.GemsStartAmount);
            MainSettings.Music = false;
            ProfileManager.AddProfile(2, new Profile { Difficulty = DifficultyTypes.Easy });
            ProfileManager.SelectProfileByIndex(2);
            game.Quit();
        });

        var away = Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            // Three and a half intervals should restore gems three times, as the unfinished half
            // does not count.
            return TimeSpan.FromMinutes(3.5 * Monetization.GemsRestoringInterval);
        });

        Fresh.Run(() =>
        {
            using var game = TestGame.StartIn(path, away).Launch();
            game.RunUntil(() => game.Messages.Count(message => message == "Loading Levels Data...") == 2);

            var (profile, first) = (ProfileManager.CurrentProfile!, RegionManager.GetFirstLevelInfo()!);
            // The profile that won is current after the launch, even though the first run selected
            // profile 2 just before it quit.
            Assert.Equal((GameManager.MAIN_MENU_SCENE_NAME, "Forest2"), (Scene.Name, profile.CurrentLevelInfo.Scene));
            Assert.Equal((2, 2), (profile.GetGainedExperience(first), profile.ExperiencePoints));
            Assert.Equal(DifficultyTypes.Easy, ProfileManager.GetProfileByIndex(2)!.Difficulty);
            Assert.False(MainSettings.Music);
            // Restored gems and the reward for the first level are counted apart: 3 times the
            // restoring amount in Gems, the reward in BankGems.
            Assert.Equal(
                (3 * Monetization.GemsRestoringAmount, first.RewardGems),
                (Monetization.Gems, Monetization.BankGems)
            );
        });
    }

    /// <summary>
    /// All three saves hold text that is no stream. The game must start as for a new player, and
    /// its first saves must move the damaged files aside instead of replacing them.
    /// </summary>
    [Fact]
    public void DamagedSavesGiveANewGameAndAreKept() =>
        Fresh.Run(() =>
        {
            using var folder = new TempFolder();
            string[] saves = ["data.bin", "profiles.bin", "settings.bin"];
            Array.ForEach(saves, name => folder.Write(name, "damaged"));
            using var game = TestGame
                .StartIn(folder.Path)
                .Expect("DeserializeObjectFromFile", "The stream is damaged")
                .Launch();

            game.RunUntil(() => game.IsPlaying);
            MainSettings.Music = false;
            game.Quit();

            Assert.All(saves, name => Assert.Equal("damaged", File.ReadAllText($"{folder.Path}/{name}.unreadable-1")));
            Assert.All(saves, name => Assert.NotNull(ZRKSerializer.DeserializeObjectFromFile($"{folder.Path}/{name}")));
        });

    /// <summary>
    /// Leaves out preferences.json, so the expected lists hold whether or not it has been written,
    /// and sorts the names because the file system promises no order.
    /// </summary>
    private static IEnumerable<string?> SavedFiles() =>
        Directory.GetFiles(Device.DataDirectory).Select(Path.GetFileName).Except(["preferences.json"]).Order();
}
