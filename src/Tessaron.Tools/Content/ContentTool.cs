using System.CommandLine;
using System.Diagnostics;
using Tessaron.Engine.Assets;

namespace Tessaron.Tools.Content;

/// <summary>The "content" command.</summary>
public sealed class ContentTool : ITool
{
    private const string KeepPictures = "--keep-pictures";

    /// <summary>Builds the game's resources and any further folders, and gives the faults found on the way.</summary>
    public static List<ContentException> Build(IEnumerable<string> furtherFolders, bool redrawsPictures = false)
    {
        List<ContentException> faults = [];
        foreach (var folder in furtherFolders.Prepend(ContentFolders.Resources))
        {
            var build = new ContentBuild(folder, ContentFolders.BuiltFrom(folder))
            {
                RedrawsPictures = redrawsPictures,
            };
            build.Run(Implementations.Of<IContentStep>());
            faults.AddRange(build.Faults);
            if (build.Made > 0)
                Console.Error.WriteLine(
                    $"Built {build.Made} files from {Path.GetRelativePath(ContentFolders.Home, folder)}."
                );
        }
        return faults;
    }

    /// <summary>
    /// Builds in a process of its own, and tells whether that found no fault. A build wakes some of the game's static
    /// managers, so a tool that goes on to launch the game cannot share a process with it.
    /// </summary>
    public static bool BuildApart(IEnumerable<string> furtherFolders)
    {
        using var build = Process.Start(
            "dotnet",
            [typeof(ContentTool).Assembly.Location, "content", KeepPictures, .. furtherFolders]
        );
        build.WaitForExit();
        return build.ExitCode == 0;
    }

    /// <summary>The argument that names folders of content to lay over the game's own.</summary>
    public static Argument<DirectoryInfo[]> FurtherFolders() =>
        new Argument<DirectoryInfo[]>("DIR")
        {
            Description = "Further folders of content, laid over the game's own.",
        }.AcceptExistingOnly();

    /// <summary>The same as an option, for commands whose argument is something else.</summary>
    public static Option<DirectoryInfo[]> FurtherFoldersOption() =>
        new Option<DirectoryInfo[]>("--content")
        {
            Description = "A further folder of content, laid over the game's own.",
        }.AcceptExistingOnly();

    public Command Describe()
    {
        var folders = FurtherFolders();
        var keepPictures = new Option<bool>(KeepPictures) { Description = "Draws only the pictures that are missing." };
        var command = new Command("content", "Compiles the content that the game does not read as text.")
        {
            folders,
            keepPictures,
        };
        command.SetAction(result =>
        {
            var further = result.GetValue(folders) ?? [];
            var redrawsPictures = further is [] && !result.GetValue(keepPictures);
            var faults = Build(further.Select(folder => folder.FullName), redrawsPictures);
            faults.ForEach(fault => Console.Error.WriteLine(fault.Message));
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
