namespace Tessaron.Tools.Content;

/// <summary>Turns one kind of source file into what the game reads.</summary>
public interface IContentStep
{
    /// <summary>
    /// The folders of the source tree whose code alone decides what the step makes. Slow steps name them; the others are
    /// run again whenever the game or the tools were rebuilt.
    /// </summary>
    IReadOnlyList<string> CodeFolders => [];

    /// <summary>Steps run from the lowest stage up, so that one can use what an earlier one made.</summary>
    int Stage => 0;

    /// <summary>Says what to make, through <see cref="ContentBuild.Produce"/>. A runtime over the sources is running.</summary>
    void Run(ContentBuild build);
}
