/*
 * Offers each ITool implementation as a subcommand and runs the one that the arguments name.
 */
using System.CommandLine;
using Tessaron.Engine.Assets;
using Tessaron.Tools;

var root = new RootCommand("The tools that build, check and measure Tessaron.");
foreach (var tool in Implementations.Of<ITool>())
    root.Subcommands.Add(tool.Describe());

try
{
    // The library's own handler is off so that exceptions reach the catch below, which turns
    // content and file errors into a bare message and exit code 1.
    return root.Parse(args)
        .Invoke(
            new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
        );
}
catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
