using System.Runtime.Versioning;

namespace Tessaron.Game.Tests.Core.Files;

/// <summary>A data folder that takes no writes: the game says so in its log and plays on with what it has.</summary>
[SupportedOSPlatform("linux")]
public sealed class TroubledFolderTests
{
    private static readonly string[] Saves =
    [
        "data.bin",
        "log.txt",
        "preferences.json",
        "profiles.bin",
        "settings.bin",
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFullOrReadOnlyFolderIsLoggedAndNothingPlayedIsLost(bool isFull)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            using var game = TestGame.StartIn(path).Expect("Exception", "not saved").Launch();
            game.RunUntil(() => game.IsPlaying);
            var errors = game.Messages.Count;

            using (var trouble = new Trouble(path, isFull))
            {
                Action[] savePoints =
                [
                    () => GameManager.WinGame(15, 2),
                    () => MainSettings.Music = false,
                    () => game.Runtime.SetInBackground(true),
                    () => game.Runtime.SetInBackground(false),
                    () => GameManager.LoadMainMenu(UIPanelType.UIMapPanel),
                ];
                foreach (var reach in savePoints)
                {
                    trouble.Renew();
                    reach();
                    game.Frames(5);
                }

                game.RunUntil(() => Scene.Name == GameManager.MAIN_MENU_SCENE_NAME);
                Assert.Contains(
                    game.Messages.Skip(errors),
                    message => message.Contains(isFull ? "No space left" : "denied", StringComparison.Ordinal)
                );
                Assert.Equal("Forest2", ProfileManager.CurrentProfile!.CurrentLevelInfo.Scene);
            }

            // Once there is room again, the next save point writes all that was kept.
            game.Quit();
        });

        Fresh.Run(() =>
        {
            using var game = TestGame.StartIn(path).Launch();
            game.RunUntil(() => Scene.Name == GameManager.MAIN_MENU_SCENE_NAME);
            Assert.Equal("Forest2", ProfileManager.CurrentProfile!.CurrentLevelInfo.Scene);
            Assert.False(MainSettings.Music);
        });
    }

    /// <summary>Makes a folder full, by sending the drafts of saves to a device that is always full, or read-only.</summary>
    private sealed class Trouble(string path, bool isFull) : IDisposable
    {
        private readonly ReadOnlyFolder? readOnly = isFull ? null : new ReadOnlyFolder(path);

        /// <summary>A failed write takes its draft away, so a full disk lays them out again before each save.</summary>
        public void Renew()
        {
            if (!isFull)
                return;
            foreach (var save in Saves)
            {
                var draft = Path.Combine(path, save + ".new");
                if (!File.Exists(draft))
                    File.CreateSymbolicLink(draft, "/dev/full");
            }
        }

        public void Dispose()
        {
            readOnly?.Dispose();
            if (isFull)
                Array.ForEach(Directory.GetFiles(path, "*.new"), File.Delete);
        }
    }
}
