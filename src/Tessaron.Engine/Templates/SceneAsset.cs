using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Templates;

/// <summary>A scene file. It is written like a template, with any number of outermost objects.</summary>
public sealed class SceneAsset : IAsset<SceneAsset>
{
    private readonly Blueprint blueprint;

    private SceneAsset(AssetFile file) => blueprint = new Blueprint(Outline.Load(file));

    public static IReadOnlyList<string> Extensions { get; } = [".scene"];

    public static SceneAsset Load(AssetFile file) => new(file);

    /// <inheritdoc cref="Blueprint.FindFaults"/>
    public List<ContentException> FindFaults() => blueprint.FindFaults();

    /// <summary>Makes all the objects, and then wakes them in the order in which they are written.</summary>
    internal void Instantiate()
    {
        var roots = blueprint.BuildDormant(null);
        roots.ForEach(static root => root.MarkActivity());
        roots.ForEach(static root => root.RefreshComponents());
    }
}
