/*
 * Collects fault messages from three sources into one list: the content build, errors written to
 * the log, and each IContentCheck run over a started runtime. The distinct messages are printed
 * with their count, and the exit code is 1 if there are any.
 */
using System.CommandLine;
using Tessaron.Engine;
using Tessaron.Game;
using Tessaron.Tools.Content;

namespace Tessaron.Tools.Checks;

/// <summary>The "check" command.</summary>
public sealed class CheckTool : ITool
{
    public Command Describe()
    {
        var folders = ContentTool.FurtherFolders();
        var command = new Command("check", "Builds and loads all content, and names the file and line of each fault.")
        {
            folders,
        };
        command.SetAction(result => Run([.. (result.GetValue(folders) ?? []).Select(folder => folder.FullName)]));
        return command;
    }

    private static int Run(string[] furtherFolders)
    {
        var faults = ContentTool.Build(furtherFolders).ConvertAll(fault => fault.Message);
        // Subscribed before the runtime is created, so errors logged during its start and by the
        // checks' loading count as faults too.
        Log.Written += (level, text, _) =>
        {
            if (level >= LogLevel.Error)
                faults.Add(text);
        };

        _ = new Runtime(TessaronGame.Options(furtherFolders));
        foreach (var check in Implementations.Of<IContentCheck>())
        {
            foreach (var fault in check.FindFaults())
                faults.Add(fault.Message);
        }

        // One fault can be both logged and returned by a check; equal messages are counted once.
        var distinct = faults.Distinct().ToList();
        distinct.ForEach(Console.WriteLine);
        Console.WriteLine(
            distinct.Count == 0 ? "The content has no faults." : $"Faults in the content: {distinct.Count}."
        );
        return distinct.Count == 0 ? 0 : 1;
    }
}
