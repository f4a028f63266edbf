/*
 * Offers two runs behind one command: Mutations, which feeds damaged inputs to the game one by
 * one, and DamagedBattles, which fights on damaged level data. Run readies the content, then picks
 * the second only when --battles is positive. Both report progress to the error stream and results
 * to standard output, and both make the exit code 1 when a fault was found.
 */
using System.CommandLine;
using Tessaron.Tools.Content;

namespace Tessaron.Tools.Ordeals;

/// <summary>The "mutate" command.</summary>
public sealed class MutateTool : ITool
{
    private readonly Option<int> count = new("--count")
    {
        Description = "How many damaged inputs to try.",
        DefaultValueFactory = _ => 100_000,
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Where the damage starts.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<int> battles = new("--battles")
    {
        Description = "Instead, fights so many battles on damaged level data.",
    };
    private readonly Option<string?> only = new("--only") { Description = "Damages only the input of this name." };

    public Command Describe()
    {
        var command = new Command(
            "mutate",
            "Feeds damaged saves, listings, bundles and level data to the game, and reports any crash, hang or runaway memory."
        )
        {
            count,
            seed,
            only,
            battles,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult result)
    {
        if (!ContentTool.BuildApart([]))
            return 1;

        // Without --battles the value is 0, so the mutations run; with --battles 20 only the
        // fights do, and --count and --only go unread.
        if (result.GetValue(battles) is > 0 and var fights)
            return Fight(fights, result.GetValue(seed));

        var total = result.GetValue(count);
        var mutations = new Mutations(result.GetValue(seed)) { Only = result.GetValue(only), WatchesProcess = true };
        // Run returns early at a hang, but adds that hang to Faults first, so the checks below
        // still end in failure.
        mutations.Run(total, done => Console.Error.WriteLine($"{done} of {total}, {mutations.Faults.Count} faults"));

        // Only the first 50 faults are printed; the closing count and the exit code go by all of
        // them.
        foreach (var fault in mutations.Faults.Take(50))
            Console.WriteLine(fault);
        Console.WriteLine(
            string.Join(
                ", ",
                mutations.Counts.Select(pair => $"{pair.Key}: {pair.Value.Accepted} of {pair.Value.Tried} accepted")
            )
        );
        Console.WriteLine(
            mutations.Faults.Count == 0 ? $"The game took {total} damaged inputs." : $"{mutations.Faults.Count} faults."
        );
        return mutations.Faults.Count == 0 ? 0 : 1;
    }

    private static int Fight(int total, int seed)
    {
        var battles = new DamagedBattles(seed);
        battles.Run(total, done => Console.Error.WriteLine($"{done} of {total}, {battles.Faults.Count} faults"));
        battles.Faults.Take(50).ToList().ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{battles.Fought} battles on damaged level data, {battles.Finished} fought to the end, {battles.StoodStill} never started, {battles.Faults.Count} faults."
        );
        return battles.Faults.Count == 0 ? 0 : 1;
    }
}
