/*
 * Turns the command line into a LaunchOptions and hands it to a callback that plays the game. Run
 * parses the strings against the option fields, whose own checks add errors as they go. With any
 * error it prints the first and stops; otherwise the library answers --help or calls Read and then
 * the callback, whose result becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Tessaron.Game;

namespace Tessaron.Desktop.Hosting;

/// <summary>The game's arguments.</summary>
public sealed class CommandLine
{
    private const int WrongArguments = 2;
    private const int LargestSide = 16384;

    private readonly Option<string> dataDirectory = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Where saves and settings are kept.",
        DefaultValueFactory = _ =>
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                TessaronGame.Title
            ),
    };

    /// <summary>
    /// The type is nullable so that Read can tell an absent option from a given one and supply
    /// 1280x720. The description repeats that default by hand, so change both together.
    /// </summary>
    private readonly Option<(int, int)?> size = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's first size. [default: 1280x720]",
        CustomParser = ParseSize,
    };

    private readonly Option<FileInfo> buildSettings = new Option<FileInfo>("--build-settings")
    {
        HelpName = "FILE",
        Description = "Build settings to use in place of the shipped ones.",
    }
        .AcceptExistingOnly()
        .AcceptFilesOnly();

    private readonly Option<string> scene = new("--scene")
    {
        HelpName = "NAME",
        Description = "The scene to start with.",
        DefaultValueFactory = _ => TessaronGame.FirstScene,
    };

    private readonly Option<DirectoryInfo[]> resources = new Option<DirectoryInfo[]>("--resources")
    {
        HelpName = "DIR",
        Description = "A further folder of content, laid over the game's own.",
    }.AcceptExistingOnly();

    /// <summary>Plays with the arguments, answers --help, or names the first wrong argument; gives the exit code.</summary>
    public int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var command = new RootCommand($"Plays {TessaronGame.Title}.")
        {
            dataDirectory,
            size,
            buildSettings,
            scene,
            resources,
        };
        command.SetAction(result => play(Read(result)));
        // Without a replacer, an argument that starts with @ is taken as it stands, not as the
        // name of a file of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // With the default handler off, an exception from play reaches Run's caller. With no
        // timeout, the library leaves termination signals to the program.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
            );

        Console.Error.WriteLine($"{TessaronGame.Title}: {error.Message} See --help.");
        return WrongArguments;
    }

    /// <summary>Reads an argument such as "1280x720".</summary>
    public static (int, int)? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // "1280x720" splits into two sides and passes; "1280" and "1280x720x60" have the wrong
        // number of parts.
        if (
            text.Split('x') is [var across, var down]
            && TryParseSide(across, GlWindow.MinimumWidth, out var width)
            && TryParseSide(down, GlWindow.MinimumHeight, out var height)
        )
            return (width, height);

        argument.AddError(
            $"'{text}' is not a size from {GlWindow.MinimumWidth}x{GlWindow.MinimumHeight} to {LargestSide}x{LargestSide}."
        );
        // Null alone would read as an absent option and give the default size; the error added
        // above is what makes Run stop.
        return null;
    }

    /// <summary>
    /// Digits only: signs, spaces and numbers too big for an int fail. Both bounds are allowed, so
    /// a width of 480 passes and 479 does not.
    /// </summary>
    private static bool TryParseSide(string text, int least, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side >= least
        && side <= LargestSide;

    private LaunchOptions Read(ParseResult result) =>
        new(
            result.GetRequiredValue(dataDirectory),
            result.GetValue(size) ?? (1280, 720),
            result.GetValue(buildSettings),
            result.GetRequiredValue(scene),
            [.. (result.GetValue(resources) ?? []).Select(folder => folder.FullName)]
        );
}
