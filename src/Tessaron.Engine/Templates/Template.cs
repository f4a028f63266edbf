using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Templates;

/// <summary>A tree of scene objects, written in a file, of which any number of copies can be made.</summary>
public sealed class Template : IAsset<Template>
{
    private readonly Blueprint blueprint;

    private Template(AssetFile file)
    {
        var outline = Resources.Load<Outline>(file);
        Name = Drafter.RootOf(outline).Name;
        blueprint = new Blueprint(outline);
    }

    public static IReadOnlyList<string> Extensions { get; } = [".template"];

    /// <summary>The name of the outermost object.</summary>
    public string Name { get; }

    /// <summary>The rotation of the outermost object.</summary>
    public Quaternion Rotation => blueprint.RootRotation;

    public static Template Load(AssetFile file) => new(file);

    /// <summary>Whether the outermost object has a component of a type.</summary>
    public bool Has<T>() => blueprint.RootHas(typeof(T));

    /// <summary>Makes a copy, whose pose in its parent is the template's. Its components wake before this returns.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var copy = blueprint.BuildDormant(parent)[0];
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>Makes a copy that already stands at a pose of the world when it wakes.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = blueprint.BuildDormant(parent)[0];
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.RefreshActivity();
        return copy;
    }

    /// <inheritdoc cref="Blueprint.FindFaults"/>
    public List<ContentException> FindFaults() => blueprint.FindFaults();
}
