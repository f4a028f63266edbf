using System.Diagnostics;
using Tessaron.Game;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.Player.Profiles;
using Tessaron.Tools.Playtest.Planning;

namespace Tessaron.Tools.Playtest.Campaign;

/// <summary>
/// Takes a new profile through the whole campaign, a few levels to each launch of the game, on one data directory.
/// The game's managers are static, so each launch takes a process of its own.
/// </summary>
public static class CampaignRun
{
    /// <summary>Added to this process's own arguments, it names the folder of the run that a launch plays in.</summary>
    public const string StintOption = "--stint";

    /// <summary>The levels won in one launch, before the player quits and comes back.</summary>
    public const int LevelsPerLaunch = 4;

    private const int MostLaunches = 100;

    public static bool Run()
    {
        var folder = Directory.CreateTempSubdirectory("tessaron-campaign-");
        var keep = false;
        try
        {
            Survey(folder.FullName);
            for (var launch = 1; launch <= MostLaunches; launch++)
            {
                Console.WriteLine($"Launch {launch}:");
                switch (Launch(folder.FullName))
                {
                    case Stint.CampaignWon:
                        Console.WriteLine("The campaign is won.");
                        return true;
                    case Stint.GoesOn:
                        continue;
                    default:
                        // What the failing launch started from can be played again with the hidden option.
                        keep = true;
                        Console.WriteLine($"The campaign run fails. Its folder is kept: {folder.FullName}");
                        return false;
                }
            }

            Console.WriteLine($"The campaign is not over after {MostLaunches} launches.");
            return false;
        }
        finally
        {
            if (!keep)
                folder.Delete(recursive: true);
        }
    }

    /// <summary>The data directory of the game, inside the folder of the run.</summary>
    public static string DataOf(string run) => Path.Combine(run, "data");

    /// <summary>Where the survey of a level is kept, inside the folder of the run.</summary>
    public static string SurveyOf(string run, string scene) => Path.Combine(run, "surveys", $"{scene}.survey");

    /// <summary>
    /// Watches each level's waves go by on the difficulty that a new profile plays, which is what a player has seen of
    /// it after a first attempt, and what the scripted player's judgement rests on.
    /// </summary>
    private static void Survey(string run)
    {
        Console.WriteLine("Watching the waves of every level...");
        Directory.CreateDirectory(Path.GetDirectoryName(SurveyOf(run, ""))!);
        using var arena = new Arena(TessaronGame.Options());
        foreach (var scene in RegionManager.GetAllSceneNames())
            SurveyFile.Write(arena.SurveyFor(new Trial(scene, new Profile().Difficulty)), SurveyOf(run, scene));
    }

    private static int Launch(string dataDirectory)
    {
        string[] arguments = [.. Environment.GetCommandLineArgs(), StintOption, dataDirectory];
        using var launch = Process.Start(new ProcessStartInfo("dotnet", arguments))!;
        launch.WaitForExit();
        return launch.ExitCode;
    }
}
