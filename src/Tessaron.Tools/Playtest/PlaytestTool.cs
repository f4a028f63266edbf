/*
 * Turns the command line into one of several runs and its outcome into an exit code. A stint goes
 * to Launch; everything else goes to Run, which takes a campaign, a single shared scene or a
 * chosen list of levels. Levels are played in one Arena by Examine, or handed to Crew when more
 * than one job is asked for. Examine prints a row for each trial and reports whether all of them
 * were free of faults, and that answer travels back up to the exit code.
 */
using System.CommandLine;
using Tessaron.Engine.Scenes;
using Tessaron.Game;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.Player.Profiles;
using Tessaron.Tools.Content;
using Tessaron.Tools.Playing;
using Tessaron.Tools.Playtest.Campaign;
using Tessaron.Tools.Playtest.Planning;

namespace Tessaron.Tools.Playtest;

/// <summary>The "playtest" command.</summary>
public sealed class PlaytestTool : ITool
{
    private const int UsualAttempts = 60;

    private readonly Argument<string[]> scenes = new("SCENE")
    {
        Description = "The levels to play, by name or pattern: Forest4, 'Swamp*'. All, if none is given.",
    };
    private readonly Option<int?> search = new("--search")
    {
        Description =
            $"First tries to better each level's plan, {UsualAttempts} times or so many, and stores the best.",
        Arity = ArgumentArity.ZeroOrOne,
    };
    private readonly Option<bool> hard = new("--hard") { Description = "Leaves out Easy and Normal." };
    private readonly Option<bool> once = new("--once") { Description = "Only wins each level once, on Hard." };
    private readonly Option<bool> waves = new("--waves") { Description = "Shows the good plan's battle wave by wave." };
    private readonly Option<int> jobs = new("--jobs") { Description = "How many levels are played side by side." };
    private readonly Option<string?> share = new(Crew.ShareOption) { Hidden = true };
    private readonly Option<bool> campaign = new("--campaign")
    {
        Description =
            $"Takes a new profile through the tutorial and every level, through the screens, quitting and coming back every {CampaignRun.LevelsPerLaunch} levels.",
    };
    private readonly Option<string?> stint = new(CampaignRun.StintOption) { Hidden = true };

    public Command Describe()
    {
        var command = new Command("playtest", "Plays levels with no window, and prints how each player fares.")
        {
            scenes,
            search,
            hard,
            once,
            waves,
            jobs,
            share,
            campaign,
            stint,
        };
        // The stint is looked at first and overrides all other options. Launch supplies its own
        // exit code, while Run's true becomes 0 and its false 1.
        command.SetAction(result =>
            result.GetValue(stint) is { } run ? Launch(run)
            : Run(result) ? 0
            : 1
        );
        return command;
    }

    private bool Run(ParseResult result)
    {
        var own = result.GetValue(share);
        // Content is built before any arena or campaign starts. A run that was given a share skips
        // this step.
        if (own is null)
            ContentTool.BuildApart([]);
        if (result.GetValue(campaign))
            return CampaignRun.Run();

        // The arena is created inside the try, so a PlayException from opening or closing it also
        // ends as a message and a failure. Such an exception ends the whole run, unlike a fault in
        // a row, after which the next level is still played.
        try
        {
            using var arena = new Arena(TessaronGame.Options());
            if (own is not null)
                return Examine(arena, own, result);

            var levels = Choose(result.GetValue(scenes) ?? []);
            Console.WriteLine(Row.Heading);
            // Without the option the value is 0, so 0 and 1 both play here, one level after
            // another. FindAll calls Examine for its printing as well as its answer, and visits
            // every level even after one has failed.
            var failed = result.GetValue(jobs) is > 1 and var count
                ? Crew.FindFailures(levels, count)
                : levels.FindAll(scene => !Examine(arena, scene, result));
            Console.WriteLine(failed.Count == 0 ? "The playtest holds." : $"It fails on {string.Join(", ", failed)}.");
            return failed.Count == 0;
        }
        catch (PlayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return false;
        }
    }

    private static int Launch(string run)
    {
        // The stint is disposed after Run has given its result but still within the try. A
        // PlayException thrown at that point replaces the result with 1.
        try
        {
            using var launch = new Stint(run, CampaignRun.LevelsPerLaunch);
            return launch.Run();
        }
        catch (PlayException problem)
        {
            // What was logged while the game closed.
            Console.WriteLine($"FAILS on quitting: {problem.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Levels come back in the campaign's order, whatever the order of the patterns, and a level
    /// matched by two patterns is still played once. A pattern that matches nothing stops the run,
    /// so that a misspelt name can't pass as a success.
    /// </summary>
    private static List<string> Choose(string[] patterns)
    {
        var all = RegionManager.GetAllSceneNames();
        if (Array.Find(patterns, pattern => !all.Any(scene => Matches(pattern, scene))) is { } stray)
            throw new PlayException($"The campaign has no level \"{stray}\".");

        return [.. all.Where(scene => patterns.Length == 0 || patterns.Any(pattern => Matches(pattern, scene)))];

        // Understands * and ?, and ignores case by default, so forest4 finds Forest4.
        static bool Matches(string pattern, string scene) =>
            System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(pattern, scene);
    }

    private bool Examine(Arena arena, string scene, ParseResult result)
    {
        if (!Scene.CanLoad(scene))
        {
            Console.WriteLine($"{scene, -16}FAILS: it has no scene");
            return false;
        }

        var onHard = new Trial(scene, DifficultyTypes.Hard);
        var plan = BattlePlan.Load(scene) ?? BattlePlan.Empty;
        // The option's presence is tested apart from its value, because a bare --search has no
        // number: it makes 60 attempts, while --search 5 makes 5.
        if (result.GetResult(search) is not null)
        {
            plan = new PlanSearch(arena, onHard).Run(plan, result.GetValue(search) ?? UsualAttempts);
            // Stored before the examination, so the plan is kept even if the rows below show a
            // fault.
            plan.Save(scene);
        }

        // With --once a single seed is played instead of the usual number.
        var examination = new Examination(arena, scene, plan, result.GetValue(once) ? 1 : Arena.Seeds);
        // --once takes precedence over --hard. With neither, SelectMany asks for a difficulty's
        // rows only when the loop below reaches it.
        var rows =
            result.GetValue(once) ? [examination.Good(onHard)]
            : result.GetValue(hard) ? examination.Rows(DifficultyTypes.Hard)
            : Enum.GetValues<DifficultyTypes>().SelectMany(examination.Rows);
        var holds = true;
        foreach (var row in rows)
        {
            // One fault settles the answer, but the loop goes on so that the remaining rows are
            // still printed.
            holds &= row.Fault is null;
            Console.WriteLine(row);
            if (result.GetValue(waves) && row.Trial == onHard && row.Player == Examination.GoodPlayer)
                Console.WriteLine(string.Join('\n', row.Waves()));
        }

        return holds;
    }
}
