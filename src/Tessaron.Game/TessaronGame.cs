using Tessaron.Engine;
using Tessaron.Engine.Assets;

namespace Tessaron.Game;

/// <summary>What a host needs to know to start this game.</summary>
public static class TessaronGame
{
    public const string Title = "Tessaron";
    public const string FirstScene = "Bootstrap";

    /// <summary>The options of a run over the game's content, with any further folders laid over it.</summary>
    public static RuntimeOptions Options(params IEnumerable<string> furtherFolders) =>
        new() { Content = ContentFolders.Open(furtherFolders), Assemblies = [typeof(TessaronGame).Assembly] };
}
