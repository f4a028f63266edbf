/*
 * Runs a kill test from the command line, and also serves as the program that gets killed. Without
 * the hidden saver option it plays rounds of Killing over one temporary folder and reports the
 * faults. Killing starts this same command again with that option, which leads to Saver.Run
 * instead. The option names are thus shared between the two processes.
 */
using System.CommandLine;
using Tessaron.Tools.Content;

namespace Tessaron.Tools.Ordeals;

/// <summary>The "kills" command.</summary>
public sealed class KillTool : ITool
{
    public const string Name = "kills";
    public const string SaverOption = "--saver";
    public const string FirstOption = "--first";

    private readonly Option<int> rounds = new("--rounds")
    {
        Description = "How many games to kill.",
        DefaultValueFactory = _ => 200,
    };
    /// <summary>
    /// The same seed gives the same delays, but where a kill lands still depends on how fast the
    /// process runs.
    /// </summary>
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Where the random moments start.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<string?> saver = new(SaverOption) { Hidden = true };
    private readonly Option<bool> first = new(FirstOption) { Hidden = true };

    public Command Describe()
    {
        var command = new Command(Name, "Kills a saving game at random moments, and checks that no progress is lost.")
        {
            rounds,
            seed,
            saver,
            first,
        };
        command.SetAction(result =>
            result.GetValue(saver) is { } folder ? Saver.Run(folder, result.GetValue(first)) : Run(result)
        );
        return command;
    }

    private int Run(ParseResult result)
    {
        if (!ContentTool.BuildApart([]))
            return 1;

        // One folder serves all the rounds, since each launch is checked against what earlier
        // games saved there.
        var folder = Directory.CreateTempSubdirectory("tessaron-kills-");
        try
        {
            var killing = new Killing(folder.FullName, result.GetValue(seed));
            var total = result.GetValue(rounds);
            for (var round = 1; round <= total; round++)
            {
                killing.Round();
                // Progress goes to the error stream, which leaves standard output to the faults
                // and the verdict. With 25 rounds it is written after 10, 20 and 25.
                if (round % 10 == 0 || round == total)
                    Console.Error.WriteLine(
                        $"{round} of {total} killed, {killing.KilledWhileLaunching} while launching, {killing.KilledWhileWriting} while writing; {killing.Saves} saves finished; {killing.Faults.Count} faults"
                    );
            }

            killing.Faults.ForEach(Console.WriteLine);
            Console.WriteLine(
                killing.Faults.Count == 0
                    ? $"No progress was lost in {total} kills and {killing.Saves} saves."
                    : $"{killing.Faults.Count} faults in {total} kills."
            );
            return killing.Faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
