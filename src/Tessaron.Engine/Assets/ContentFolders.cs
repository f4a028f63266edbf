namespace Tessaron.Engine.Assets;

/// <summary>Where content lies: beside a published program, or in the source tree that the program was built in.</summary>
public static class ContentFolders
{
    /// <summary>The nearest folder, from the program's upwards, that holds "resources".</summary>
    public static string Home => field ??= FindHome();

    public static string Resources => Path.Combine(Home, "resources");

    /// <summary>Where the content build puts what it makes from a folder of sources.</summary>
    public static string BuiltFrom(string folder) =>
        Path.Combine(
            Home,
            "artifacts",
            "content",
            Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)))
        );

    /// <summary>The game's own content, under any further folders, each with what was built from it.</summary>
    public static IContentSource[] Open(params IEnumerable<string> furtherFolders) =>
        [
            .. furtherFolders
                .Append(Resources)
                .SelectMany(folder => new[] { new FolderSource(BuiltFrom(folder)), new FolderSource(folder) }),
        ];

    private static string FindHome()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "resources")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException(
            $"There is no folder \"resources\" in or above {AppContext.BaseDirectory}."
        );
    }
}
