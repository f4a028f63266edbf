using Tessaron.Engine.Scenes;
using Tessaron.Game;
using Tessaron.Game.Core.Configuration;
using Tessaron.Game.Core.Flow;
using Tessaron.Game.Player.Gems;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.Player.Profiles;
using Tessaron.Tools.Playing;

namespace Tessaron.Tools.Ordeals;

/// <summary>
/// A game that makes progress and saves it, over and over, until it is killed. It prints what it found at launch and
/// each save that has finished, so that whoever kills it knows what the next launch must find.
/// </summary>
public static class Saver
{
    public const string Found = "found";
    public const string Saved = "saved";

    private const long UncountedAbove = 1L << 40;

    public static int Run(string dataDirectory, bool isFirst)
    {
        try
        {
            using var game = new HeadlessGame(TessaronGame.Options() with { DataDirectory = dataDirectory });
            if (isFirst)
                game.Expect(ProfileManager.DEFAULT_PROFILE_MSG);
            else
                game.Expect("The file does not exist");

            game.ChecksLabels = false;
            game.Launch();
            game.RunUntil(() => game.IsPlaying || Scene.Name == GameManager.MAIN_MENU_SCENE_NAME);

            var profile = ProfileManager.CurrentProfile!;
            // The loop counts its saves in the time of the last sync; a profile that it has not saved yet holds a real
            // time there, in ticks, far above any count.
            var progress = profile.LastSyncTime < UncountedAbove ? profile.LastSyncTime : 0;
            Say($"{Found} {progress} {Monetization.BankGems} {profile.TotalGainedExperiencePoints}");

            var levels = RegionManager.GetAllLevels().ToList();
            while (true)
            {
                progress++;
                profile.LastSyncTime = progress;
                profile.ReceiveExperience(levels[(int)(progress % levels.Count)], 1 + (int)(progress % 3));
                Monetization.BankGems = (int)progress;
                MainSettings.Music = progress % 2 == 0;

                // Going to the background is one of the game's own save points, and saves every file.
                game.Runtime.SetInBackground(true);
                game.Runtime.SetInBackground(false);
                game.Frames();
                Say($"{Saved} {progress}");
            }
        }
        catch (PlayException exception)
        {
            Say($"problem {exception.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
