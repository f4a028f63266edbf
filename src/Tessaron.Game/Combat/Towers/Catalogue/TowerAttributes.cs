/*
 * Holds the stats and abilities of one kind of tower, with starting values that serve until XML is
 * read over them. TowerManager hands the same instance to the towers of a kind, so a change here
 * reaches them all. They read the range directly, but derive their target count and pulse when
 * Attributes is set, which their onChanged listener does again.
 */
using System.Globalization;
using System.Text;

namespace Tessaron.Game.Combat.Towers.Catalogue;

/// <summary>The definition that all towers of one kind share; reloads and upgrades change it in place.</summary>
public sealed partial class TowerAttributes
{
    public RegionTypes unlockRegion = RegionTypes.Forest;
    public int unlockLevel = 1;
    public int goldCost = 100;

    /// <summary>Shots per second.</summary>
    public float rateOfFire = 1;
    public float attackRange = 3;
    public DamageTypes damageType = DamageTypes.Pierce;
    public float damageValue = 10;

    /// <summary>Armour taken from a mob by a direct hit; only upgrades raise it.</summary>
    public float reduceArmorOnHit;

    /// <summary>Seconds after being built, frozen or freed during which a tower cannot be frozen.</summary>
    public float protectionCooldown = 1;
    public readonly Signal<TowerAttributes> onChanged = new();

    /// <summary>
    /// Ordered, so that the XML and the description list abilities as they were added.
    /// </summary>
    private readonly OrderedDictionary<TowerAbilityTypes, TowerAbility> abilitiesDictionary = [];

    /// <summary>
    /// Worked out on each read, so it follows upgrades of attackRange; Reach compares it with
    /// squared distances, a range of 3 giving 9.
    /// </summary>
    public float SqrAttackRange => attackRange * attackRange;

    public bool HasAbility(TowerAbilityTypes aTowerAbilityType) => abilitiesDictionary.ContainsKey(aTowerAbilityType);

    public TowerAbility? GetAbility(TowerAbilityTypes aTowerAbilityType) =>
        abilitiesDictionary.TryGetValue(aTowerAbilityType, out var ability) ? ability : null;

    public TowerAbility[] GetAbilities() => [.. abilitiesDictionary.Values];

    public TowerAbilityTypes[] GetAbilityTypes() => [.. abilitiesDictionary.Keys];

    public void AddAbility(TowerAbilityTypes aTowerAbilityType, TowerAbility? aTowerAbility)
    {
        // Null is ignored; an ability of the same type is replaced, and the new one keeps its
        // place in the order.
        if (aTowerAbility != null)
            abilitiesDictionary[aTowerAbilityType] = aTowerAbility;
    }

    public bool RemoveAbility(TowerAbilityTypes aTowerAbilityType) => abilitiesDictionary.Remove(aTowerAbilityType);

    /// <summary>
    /// If no level is found for the unlock values, the comparison yields null, which is not true,
    /// so the tower counts as unavailable, as it does for a null level.
    /// </summary>
    public bool IsAvailableOn(LevelInfo? aLevelInfo) =>
        aLevelInfo != null
        && RegionManager.GetLevelInfo(unlockRegion, unlockLevel)?.IsLessOrEqualTo(aLevelInfo) == true;

    public string GetDescriptionAs(TowerTypes aTowerType) =>
        $"{Highlight(LanguageManager.GetText("TowerTypes", aTowerType.ToString()))}\n{this}";

    public override string ToString()
    {
        var text = new StringBuilder()
            .Append(Line("GoldCost", goldCost))
            .Append(Line("DamageValue", damageValue))
            .Append(Line("RateOfFire", rateOfFire))
            .Append(Line("AttackRange", attackRange))
            .Append(Line("DamageType", LanguageManager.GetText("DamageTypes", damageType.ToString())))
            .Append(LanguageManager.GetText("TowerAttributes", "Ability"))
            .Append('\n');
        foreach (var type in abilitiesDictionary.Keys)
            text.Append(Highlight(LanguageManager.GetText("TowerAbilities", type.ToString()))).Append('\n');
        return text.ToString();

        // The invariant culture keeps the decimal point in every language: 1.5 never shows as 1,5.
        static string Line(string key, IConvertible value) =>
            $"{LanguageManager.GetText("TowerAttributes", key)}{Highlight(value.ToString(CultureInfo.InvariantCulture))}\n";
    }

    private static string Highlight(string text) => $"[FFD800]{text}[-]";
}
