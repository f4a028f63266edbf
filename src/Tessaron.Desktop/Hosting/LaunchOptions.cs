namespace Tessaron.Desktop.Hosting;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="BuildSettings">A file to read in place of the shipped build settings.</param>
/// <param name="Resources">Folders of content laid over the game's own.</param>
public sealed record LaunchOptions(
    string DataDirectory,
    (int Width, int Height) Size,
    FileInfo? BuildSettings,
    string Scene,
    IReadOnlyList<string> Resources
);
