using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Templates;
using Tessaron.Game.Battlefield.Mobs.Abilities;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.Sites;
using static Tessaron.Game.Core.Files.ResourcesManager;

namespace Tessaron.Tools.Checks;

/// <summary>
/// Checks that a level can lay out every kind of site, with a look for each kind of resource field, and that every
/// drop a mob may leave has its template.
/// </summary>
public sealed class SiteCheck : IContentCheck
{
    // Towers come from their own templates.
    private static readonly (ConstructionTypes Kind, Type Root)[] Sites =
    [
        (ConstructionTypes.ConstructionSite, typeof(ConstructionSite)),
        (ConstructionTypes.Sealing, typeof(Sealing)),
        (ConstructionTypes.ResourceField, typeof(ResourceField)),
    ];

    public IEnumerable<ContentException> FindFaults() => [.. SiteFaults(), .. FieldFaults(), .. DropFaults()];

    private static IEnumerable<ContentException> SiteFaults()
    {
        foreach (var (kind, root) in Sites)
        {
            if (Resources.Find<Template>($"{RESOURCES_CONSTRUCTIONS_PATH}/{kind}")?.Holds(root) != true)
                yield return new($"{RESOURCES_CONSTRUCTIONS_PATH}/{kind}.template", 1, $"Expected a {root.Name}.");
        }
    }

    private static IEnumerable<ContentException> FieldFaults()
    {
        var path = $"{RESOURCES_CONSTRUCTIONS_PATH}/{ConstructionTypes.ResourceField}";
        if (Resources.Find<Template>(path) is null)
            return [];

        var field = TemplateCopies.Of<ResourceField>(path);
        (ResourceFieldModelType Kind, SceneObject? Free, SceneObject? Occupied)[] looks =
        [
            (ResourceFieldModelType.Swamp, field?.inactiveModelSwamp, field?.activeModelSwamp),
            (ResourceFieldModelType.Snow, field?.inactiveModelSnow, field?.activeModelSnow),
            (ResourceFieldModelType.Volcano, field?.inactiveModelVolcano, field?.activeModelVolcano),
        ];
        return looks
            .Where(look => look.Free is null || look.Occupied is null)
            .Select(look => new ContentException(
                $"{path}.template",
                1,
                $"A {look.Kind} field needs a free and an occupied look."
            ));
    }

    private static IEnumerable<ContentException> DropFaults()
    {
        var drops = MobManager
            .GetAllMobTypes()
            .Select(MobManager.GetMobAttributes)
            .Select(mob => mob?.GetAbility(MobAbilityTypes.SpawnObject))
            .OfType<SpawnObjectAbility>()
            .SelectMany(ability => ability.AbilityProp)
            .Select(drop => drop.templateName)
            .Distinct();
        foreach (var name in drops)
        {
            if (Resources.Find<Template>($"{RESOURCES_MOBS_SPAWN_OBJECT_PATH}/{name}")?.Has<SpawnObject>() != true)
                yield return new("Properties/mobs.xml", 1, $"There is no collectable \"{name}\" to drop.");
        }
    }
}
