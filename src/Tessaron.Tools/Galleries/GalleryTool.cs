/*
 * Turns the command line into a run over the ISubject implementations, which share one Gallery,
 * and into an exit code. Run builds the content, starts the gallery on a temporary data directory
 * and lets the subjects save their pictures. Content faults do not stop it: errors go to the log,
 * whose handler gathers them, and the gathered set decides between 0 and 1.
 */
using System.CommandLine;
using Tessaron.Desktop.Hosting;
using Tessaron.Engine;
using Tessaron.Game;
using Tessaron.Game.Core.Localization;
using Tessaron.Tools.Content;

namespace Tessaron.Tools.Galleries;

/// <summary>The "gallery" command.</summary>
public sealed class GalleryTool : ITool
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };

    private readonly Option<string[]> only = new("--only")
    {
        Description = "Names, folders or patterns of what to draw: Goblin, Mobs, 'Goblin*', Screens/Battle.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<DirectoryInfo[]> content = ContentTool.FurtherFoldersOption();

    private readonly Option<float> seconds = new("--seconds")
    {
        Description = "How long a scene runs before its picture is taken.",
        DefaultValueFactory = _ => 2,
    };

    /// <summary>
    /// Nullable, so that Run can tell an absent option from a given one and keep the screen size of
    /// the game's own options.
    /// </summary>
    private readonly Option<(int, int)?> size = new("--size")
    {
        HelpName = "WxH",
        Description = "The size of the screen. [default: 1280x720]",
        CustomParser = CommandLine.ParseSize,
    };

    private readonly Option<string> language = new("--language")
    {
        Description = "The language of the game's screens.",
        DefaultValueFactory = _ => LanguageManager.DEFAULT_LANGUAGE_NAME,
    };

    public Command Describe()
    {
        var command = new Command("gallery", "Draws the game's content to PNG files.")
        {
            folder,
            only,
            content,
            seconds,
            size,
            language,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult result)
    {
        string[] furtherFolders = [.. (result.GetValue(content) ?? []).Select(further => further.FullName)];
        var faults = new HashSet<string>();
        // Subscribed before the build so that its errors count too. Add is false for a text
        // already seen, so a repeated fault is printed once.
        Log.Written += (level, text, trace) =>
        {
            if (level >= LogLevel.Error && faults.Add(text))
                Console.Error.WriteLine($"{text}\n{trace}".TrimEnd());
        };
        if (!ContentTool.BuildApart(furtherFolders))
            Log.Error("The content has faults.");

        // Scenes may save, and must not touch the player's own data.
        var data = Directory.CreateTempSubdirectory("tessaron-gallery-");
        // The gallery is disposed on leaving the try block, before the finally block deletes the
        // data directory.
        try
        {
            var options = TessaronGame.Options(furtherFolders) with { DataDirectory = data.FullName };
            options = options with { ScreenSize = result.GetValue(size) ?? options.ScreenSize };
            using var gallery = new Gallery(result.GetRequiredValue(folder), result.GetValue(only) ?? [], options)
            {
                Seconds = result.GetValue(seconds),
                Language = result.GetRequiredValue(language),
            };
            // Order matters: ScreenSubject launches a game that cannot be undone, so the others
            // must take their pictures first.
            foreach (var subject in Implementations.Of<ISubject>())
                subject.Exhibit(gallery);
            // Makes a pattern that matches nothing end with 1 instead of passing as success.
            if (gallery.SavedCount == 0)
                Log.Error("Nothing was drawn.");
        }
        catch (StartupException exception)
        {
            Log.Error(exception.Message);
        }
        finally
        {
            data.Delete(recursive: true);
        }
        return faults.Count == 0 ? 0 : 1;
    }
}
