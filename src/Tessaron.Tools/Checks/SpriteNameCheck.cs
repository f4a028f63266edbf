using System.Reflection;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Widgets;
using Tessaron.Game.Combat.Skills;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Combat.Upgrades;
using Tessaron.Game.Menus.Upgrades;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.UI.Battle.Ring;

namespace Tessaron.Tools.Checks;

/// <summary>
/// Checks that the atlas has every picture that the code names, or builds a name for, and every one that a component
/// keeps in a field "…SpriteName".
/// </summary>
public sealed class SpriteNameCheck : IContentCheck
{
    private const string Suffix = "SpriteName";
    private const string AtlasFile = "UI/Templates/Atlases/Main.atlas";

    // Pictures that the code names as they stand.
    private static readonly string[] Fixed =
    [
        "GrayRoundBillet",
        "BlueRoundBillet",
        "OpenedLevelButton",
        "ClosedLevelButton",
    ];

    public IEnumerable<ContentException> FindFaults()
    {
        var missing = Named().Distinct().Where(named => Atlas.Main.Find(named.Name) is null);
        foreach (var (name, askedBy) in missing)
            yield return new(askedBy, 1, $"There is no sprite \"{name}\".");

        foreach (var (file, component) in TemplateCopies.Components)
        {
            foreach (var field in NameFields(component.GetType()))
            {
                if (field.GetValue(component) is string { Length: > 0 } name && Atlas.Main.Find(name) is null)
                    yield return file.Fault(
                        1,
                        $"There is no sprite \"{name}\" for the {field.Name} of {component.Owner.Name}."
                    );
            }
        }
    }

    /// <summary>Each name, with the file that a fault in it would be mended in.</summary>
    private static IEnumerable<(string Name, string AskedBy)> Named()
    {
        foreach (var name in Fixed)
            yield return (name, AtlasFile);
        foreach (var tower in TowerManager.GetAllTowerTypes())
            yield return ($"{tower}", AtlasFile);
        foreach (
            var button in Enum.GetValues<UIBuildingButton.Type>().Where(type => type != UIBuildingButton.Type.Building)
        )
            yield return ($"{button}Icon", AtlasFile);
        foreach (var region in Enum.GetValues<RegionTypes>())
            yield return ($"{region}Image", AtlasFile);
        foreach (var skill in Enum.GetValues<SkillTypes>())
            yield return ($"{skill}Skill", AtlasFile);
        foreach (var icon in UpgradeIcons())
            yield return (icon, $"Properties/{UpgradeManager.PROPS_FILE_NAME}.xml");
    }

    private static IEnumerable<string> UpgradeIcons()
    {
        UpgradeLine[] lines =
        [
            .. Enum.GetValues<TowerUpgradeTypes>().Select(type => new TowerUpgradeLine(type)),
            .. Enum.GetValues<SkillTypes>().Select(type => new SkillUpgradeLine(type)),
        ];
        foreach (var line in lines)
        {
            foreach (var pack in line.PackLevels)
            {
                foreach (var level in line.LevelsOf(pack))
                {
                    if (line.Find(pack, level) is { } offer)
                        yield return line.IconOf(offer);
                }
            }
        }
    }

    private static IEnumerable<FieldInfo> NameFields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field =>
                field.FieldType == typeof(string) && field.Name.EndsWith(Suffix, StringComparison.OrdinalIgnoreCase)
            );
}
