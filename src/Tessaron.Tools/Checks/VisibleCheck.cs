using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Graphics.Models;
using Tessaron.Engine.Particles;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Widgets;
using static Tessaron.Game.Core.Files.ResourcesManager;

namespace Tessaron.Tools.Checks;

/// <summary>
/// Checks that everything the battle spawns from a template shows something: a model with shapes, a mesh, particles or
/// a picture. An empty stand-in would pass every other check and leave a hole on the field.
/// </summary>
public sealed class VisibleCheck : IContentCheck
{
    // A skill is seen through the effects that it spawns.
    private static readonly string[] Folders =
    [
        RESOURCES_TOWERS_PATH,
        RESOURCES_PROJECTILES_PATH,
        RESOURCES_EFFECTS_PATH,
        RESOURCES_GAME_HELPERS_PATH,
        RESOURCES_CONSTRUCTIONS_PATH,
        RESOURCES_MOBS_SPAWN_OBJECT_PATH,
    ];

    public IEnumerable<ContentException> FindFaults()
    {
        var shown = new HashSet<AssetFile>();
        var spawned = new HashSet<AssetFile>();
        foreach (var (file, component) in TemplateCopies.Components)
        {
            if (!Folders.Any(folder => file.Path.StartsWith(folder + "/", StringComparison.Ordinal)))
                continue;
            spawned.Add(file);
            if (Shows(component))
                shown.Add(file);
        }

        return spawned.Except(shown).Select(file => file.Fault(1, "Nothing in this template can be seen."));
    }

    private static bool Shows(Component component) =>
        component switch
        {
            ModelRenderer renderer => renderer.Model is { HasShapes: true },
            MeshRenderer renderer => renderer.Mesh is not null,
            ParticleSystem or PictureWidget => true,
            _ => false,
        };
}
