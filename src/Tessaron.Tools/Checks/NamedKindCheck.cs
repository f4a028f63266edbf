using Tessaron.Engine.Assets;
using Tessaron.Game.Battlefield.Mobs.Abilities;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Combat;
using Tessaron.Game.Combat.Skills;
using Tessaron.Game.Combat.Towers.Abilities;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Core.Localization;

namespace Tessaron.Tools.Checks;

/// <summary>Checks that every kind of tower, skill, ability, armour and damage that a card can name has its name in English.</summary>
public sealed class NamedKindCheck : IContentCheck
{
    private const string English = $"Localization/{LanguageManager.DEFAULT_LANGUAGE_FILE_NAME}";

    public IEnumerable<ContentException> FindFaults() =>
        Missing<TowerTypes>("TowerTypes")
            .Concat(Missing<SkillTypes>("SkillTypes"))
            .Concat(Missing<TowerAbilityTypes>("TowerAbilities"))
            .Concat(Missing<MobAbilityTypes>("MobAbilities"))
            .Concat(Missing<ArmorTypes>("ArmorTypes"))
            .Concat(Missing<DamageTypes>("DamageTypes"));

    private static IEnumerable<ContentException> Missing<T>(string group)
        where T : struct, Enum =>
        Enum.GetValues<T>()
            .Where(kind => !LanguageManager.HasText(group, $"{kind}"))
            .Select(kind => new ContentException(English, 1, $"There is no text {group}/{kind}."));
}
