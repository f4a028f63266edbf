using System.CommandLine;
using Tessaron.Desktop.Hosting;
using Tessaron.Engine;
using Tessaron.Game;
using Tessaron.Tools.Content;

namespace Tessaron.Tools.Galleries;

/// <summary>The "gallery" command.</summary>
public sealed class GalleryTool : ITool
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };

    private readonly Option<string[]> only = new("--only")
    {
        Description = "Names, folders or patterns of what to draw: Goblin, Mobs, 'Goblin*', Scenes/Map.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<DirectoryInfo[]> content = ContentTool.FurtherFoldersOption();

    private readonly Option<float> seconds = new("--seconds")
    {
        Description = "How long a scene runs before its picture is taken.",
        DefaultValueFactory = _ => 2,
    };

    public Command Describe()
    {
        var command = new Command("gallery", "Draws the game's content to PNG files.")
        {
            folder,
            only,
            content,
            seconds,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult result)
    {
        string[] furtherFolders = [.. (result.GetValue(content) ?? []).Select(further => further.FullName)];
        var faults = new HashSet<string>();
        Log.Written += (level, text, trace) =>
        {
            if (level >= LogLevel.Error && faults.Add(text))
                Console.Error.WriteLine($"{text}\n{trace}".TrimEnd());
        };
        ContentTool.Build(furtherFolders).ForEach(fault => Log.Error(fault.Message));

        // Scenes may save, and must not touch the player's own data.
        var data = Directory.CreateTempSubdirectory("tessaron-gallery-");
        try
        {
            var options = TessaronGame.Options(furtherFolders) with { DataDirectory = data.FullName };
            using var gallery = new Gallery(result.GetRequiredValue(folder), result.GetValue(only) ?? [], options)
            {
                Seconds = result.GetValue(seconds),
            };
            foreach (var subject in Implementations.Of<ISubject>())
                subject.Exhibit(gallery);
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
