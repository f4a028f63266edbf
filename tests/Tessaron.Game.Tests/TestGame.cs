namespace Tessaron.Game.Tests;

/// <summary>Starts the game for a test, over the fixtures. Call it inside <see cref="Fresh.Run(Action)"/>.</summary>
public static class TestGame
{
    /// <summary>A run with no scene loaded yet.</summary>
    /// <param name="files">Content to lay over the game's, by file name.</param>
    public static HeadlessGame Start(params IEnumerable<(string Name, string Text)> files) => new(Options(files));

    /// <summary>A run that keeps its saves in a folder, and starts some time after the first one did.</summary>
    public static HeadlessGame StartIn(
        string dataDirectory,
        TimeSpan later = default,
        params IEnumerable<(string Name, string Text)> files
    )
    {
        var options = Options(files);
        return new HeadlessGame(options with { DataDirectory = dataDirectory, StartTime = options.StartTime + later });
    }

    public static RuntimeOptions Options(params IEnumerable<(string Name, string Text)> files)
    {
        var overlay = new MemorySource();
        foreach (var (name, text) in files)
            overlay.Add(name, text);

        var options = TessaronGame.Options(TestRuntime.Fixtures);
        return options with
        {
            Content = [overlay, .. options.Content],
            Assemblies = [.. options.Assemblies, typeof(TestGame).Assembly],
        };
    }
}
