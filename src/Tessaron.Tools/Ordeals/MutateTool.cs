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
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult result)
    {
        if (!ContentTool.BuildApart([]))
            return 1;

        var total = result.GetValue(count);
        var mutations = new Mutations(result.GetValue(seed)) { Only = result.GetValue(only) };
        mutations.Run(total, done => Console.Error.WriteLine($"{done} of {total}, {mutations.Faults.Count} faults"));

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
}
