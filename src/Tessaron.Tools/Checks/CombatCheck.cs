/*
 * Compares the enums of combat kinds with the templates, property files and texts that they depend
 * on. Pooled makes a copy of each kind's template and asks it for its kind, Unreachable looks for
 * towers and skills that the last level does not offer, and UpgradeFaults checks the numbering and
 * texts of upgrades. FindFaults joins their results into one list.
 */
using System.Xml.Linq;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Storage;
using Tessaron.Engine.Templates;
using Tessaron.Game.Combat.Effects;
using Tessaron.Game.Combat.Markers;
using Tessaron.Game.Combat.Projectiles;
using Tessaron.Game.Combat.Skills;
using Tessaron.Game.Combat.Skills.Catalogue;
using Tessaron.Game.Combat.Towers;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Combat.Upgrades;
using Tessaron.Game.Core.Localization;
using Tessaron.Game.Player.Levels;
using static Tessaron.Game.Core.Files.ResourcesManager;

namespace Tessaron.Tools.Checks;

/// <summary>Checks that every tower, shot, effect, skill and marker can be met in a battle, and every upgrade bought.</summary>
public sealed class CombatCheck : IContentCheck
{
    /// <summary>
    /// Each spread reads its sequence to the end before the next begins, so one shelf is destroyed
    /// before another is made.
    /// </summary>
    public IEnumerable<ContentException> FindFaults() =>
        [
            .. Pooled<TowerTypes, BaseTower>(RESOURCES_TOWERS_PATH, tower => tower.towerType),
            .. Pooled<ProjectileTypes, Projectile>(RESOURCES_PROJECTILES_PATH, shot => shot.type),
            .. Pooled<EffectTypes, Effect>(RESOURCES_EFFECTS_PATH, effect => effect.Type),
            .. Pooled<SkillTypes, BaseSkill>(
                RESOURCES_SKILLS_PATH,
                skill => skill.Type,
                except: SkillTypes.SwapPosition
            ),
            .. Pooled<GameHelperTypes, GameHelper>(RESOURCES_GAME_HELPERS_PATH, marker => marker.Type),
            .. Unreachable(),
            .. UpgradeFaults(),
        ];

    /// <summary>An object that gave another kind than its template's name would go back to the wrong pool.</summary>
    private static IEnumerable<ContentException> Pooled<TKind, TObject>(
        string folder,
        Func<TObject, TKind> kindOf,
        TKind? except = null
    )
        where TKind : struct, Enum
        where TObject : class
    {
        // Copies under an object that is switched off never wake.
        var shelf = new SceneObject("Shelf");
        shelf.SetActive(false);
        // When no exception is given, except is null, which equals no kind, so the whole enum is
        // checked.
        foreach (var kind in Enum.GetValues<TKind>().Where(kind => !kind.Equals(except)))
        {
            var copy = Resources.Find<Template>($"{folder}/{kind}")?.Instantiate(shelf.Transform);
            // One test covers a missing template, a template without the component, and a
            // component that reports another kind.
            if (copy?.GetComponent<TObject>() is not { } pooled || !kindOf(pooled).Equals(kind))
                yield return new($"{folder}/{kind}.template", 1, $"Expected a {typeof(TObject).Name} of type {kind}.");
        }
        // Reached only when the caller reads the sequence to its end, as FindFaults does.
        shelf.DestroyNow();
    }

    /// <summary>
    /// Availability is asked of the last level alone, so a kind offered only on earlier levels
    /// would be reported as well.
    /// </summary>
    private static IEnumerable<ContentException> Unreachable()
    {
        var last = RegionManager.GetAllLevels().LastOrDefault();
        foreach (var type in TowerManager.GetAllTowerTypes())
        {
            if (TowerTree.DefaultTowerTree.GetNode(type) is null)
                yield return new("Properties/tree.xml", 1, $"{type} is not in the tree.");
            // Comparing with true also catches a tower that has no attributes, where the result is
            // null.
            if (TowerManager.GetTowerAttributes(type)?.IsAvailableOn(last) != true)
                yield return new("Properties/towers.xml", 1, $"{type} unlocks on no level.");
        }

        // SwapPosition is included here, although its template is not checked.
        foreach (var type in Enum.GetValues<SkillTypes>().Except(SkillManager.GetAvailableSkills(last)))
            yield return new("Properties/skills.xml", 1, $"{type} unlocks on no level.");
    }

    private static IEnumerable<ContentException> UpgradeFaults()
    {
        if (Resources.Locate<TextAsset>($"Properties/{UpgradeManager.PROPS_FILE_NAME}") is not { } file)
            return [];

        // The lists are filled inside the try, so a ContentException from reading the file is
        // caught here; a lazy query would throw later, in the caller.
        try
        {
            // The steps pass the group, such as "towers", and then the line with its type, and end
            // at the packs, whose children are the upgrades.
            var packs = SafeXml.LoadWithLines(file).Elements().Elements().Elements().ToList();
            return
            [
                .. packs
                    .Concat(packs.Elements())
                    .Where(IsMisnumbered)
                    .Select(element => file.Fault(element, "Levels must run 1, 2, … in the order of the file.")),
                .. packs
                    .Elements()
                    .SelectMany(upgrade =>
                        MissingTexts(upgrade).Select(key => file.Fault(upgrade, $"There is no text {key}."))
                    ),
            ];
        }
        catch (ContentException fault)
        {
            return [fault];
        }
    }

    /// <summary>
    /// The third child of its parent must have level="3". The comparison is of text, so "03" or a
    /// missing attribute is a fault.
    /// </summary>
    private static bool IsMisnumbered(XElement element) =>
        element.Attribute("level")?.Value != $"{element.ElementsBeforeSelf().Count() + 1}";

    /// <summary>
    /// Under "towers", upgrade 1 of pack 2 in a line of type X needs TowerUpgrades/X.2.1.Title and
    /// TowerUpgrades/X.2.1.Description.
    /// </summary>
    private static IEnumerable<string> MissingTexts(XElement upgrade)
    {
        // Relies on the upgrade lying three levels below its group element, as the packs' children
        // do.
        var (pack, line) = (upgrade.Parent!, upgrade.Parent!.Parent!);
        var group = line.Parent!.Name == "towers" ? "TowerUpgrades" : "SkillUpgrades";
        var stem =
            $"{line.Attribute("type")?.Value}.{pack.Attribute("level")?.Value}.{upgrade.Attribute("level")?.Value}";
        string[] keys = [$"{stem}.Title", $"{stem}.Description"];
        return keys.Where(key => !LanguageManager.HasText(group, key)).Select(key => $"{group}/{key}");
    }
}
