/*
 * Readies the content, lets a Monkey loose for the asked stretch of game time, and turns its
 * tallies into console lines and an exit code. Progress goes to the error stream, the faults and
 * the closing figures to standard output, so the two can be redirected apart. A run that found any
 * fault ends with 1, as does one whose content build fails.
 */
using System.CommandLine;
using Tessaron.Tools.Content;

namespace Tessaron.Tools.Ordeals;

/// <summary>The "monkey" command.</summary>
public sealed class MonkeyTool : ITool
{
    private readonly Option<double> hours = new("--hours")
    {
        Description = "How many hours of the game's clock to play.",
        DefaultValueFactory = _ => 10,
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Where the touches start.",
        DefaultValueFactory = _ => 1,
    };

    public Command Describe()
    {
        var command = new Command(
            "monkey",
            "Touches anything, through menus and battles, and reports any exception or screen it cannot leave."
        )
        {
            hours,
            seed,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult result)
    {
        if (!ContentTool.BuildApart([]))
            return 1;

        var monkey = new Monkey(result.GetValue(seed));
        var lastReport = 0.0;
        // Run takes seconds of game time: the default of 10 hours becomes 36,000.
        monkey.Run(
            result.GetValue(hours) * 3600,
            progress =>
            {
                // At least 300 game seconds pass between progress lines, however often Monkey
                // calls back.
                if (progress.Played - lastReport < 300)
                    return;
                lastReport = progress.Played;
                Console.Error.WriteLine(Figures(progress));
            }
        );

        monkey.Faults.ForEach(Console.WriteLine);
        Console.WriteLine(Figures(monkey));
        Console.WriteLine($"Seen: {string.Join(", ", monkey.Seen.Order())}");
        return monkey.Faults.Count == 0 ? 0 : 1;
    }

    private static string Figures(Monkey monkey) =>
        $"{monkey.Played / 3600:0.00} hours of game time: {monkey.Acts} acts, {monkey.Battles} battles, {monkey.Returns} returns, {monkey.Seen.Count} panels seen, {monkey.Faults.Count} faults";
}
