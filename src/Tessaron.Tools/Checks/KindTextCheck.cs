/*
 * Pairs text groups with the member names of enums and reports each pair that has no text. As the
 * keys come from the enums themselves, a member added to one of them is reported until its text
 * exists, unless it is filtered out in the table.
 */
using Tessaron.Engine.Assets;
using Tessaron.Game.Battlefield.Mobs.Abilities;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Combat;
using Tessaron.Game.Combat.Skills;
using Tessaron.Game.Combat.Towers.Abilities;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Combat.Upgrades;
using Tessaron.Game.Core.Localization;
using Tessaron.Game.Player.Levels;

namespace Tessaron.Tools.Checks;

/// <summary>Checks that every kind which cards, tips and menus show by name has its text.</summary>
public sealed class KindTextCheck : IContentCheck
{
    /// <summary>
    /// The group usually bears the enum's name, but region names are looked up in "MainMenu".
    /// </summary>
    private static readonly (string Group, string[] Keys)[] Kinds =
    [
        ("TowerTypes", Names<TowerTypes>()),
        ("TowerAbilities", Names<TowerAbilityTypes>()),
        ("DamageTypes", Names<DamageTypes>()),
        ("ArmorTypes", Names<ArmorTypes>()),
        // Cards list what a mob drops, not that it drops.
        ("MobAbilities", Names<MobAbilityTypes>().Where(name => name != $"{MobAbilityTypes.SpawnObject}").ToArray()),
        ("SkillTypes", Names<SkillTypes>()),
        ("TowerUpgradeTypes", Names<TowerUpgradeTypes>()),
        ("MainMenu", Names<RegionTypes>()),
    ];

    public IEnumerable<ContentException> FindFaults() =>
        from kind in Kinds
        from key in kind.Keys
        where !LanguageManager.HasText(kind.Group, key)
        select new ContentException(
            $"Localization/{LanguageManager.DEFAULT_LANGUAGE_FILE_NAME}/{kind.Group}.xml",
            1,
            $"There is no text {kind.Group}/{key}."
        );

    private static string[] Names<T>()
        where T : struct, Enum => Enum.GetNames<T>();
}
