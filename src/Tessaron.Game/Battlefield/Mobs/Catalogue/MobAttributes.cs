using System.Globalization;
using System.Text;

namespace Tessaron.Game.Battlefield.Mobs.Catalogue;

/// <summary>The definition of a kind of mob, shared by all mobs of the kind.</summary>
public sealed partial class MobAttributes
{
    public float lifePoints = 100;
    public float movingSpeed = 1;
    public ArmorTypes armorType;

    /// <summary>Taken off every typed hit.</summary>
    public float armorValue = 1;
    public int loot = 100;

    /// <summary>Towers shoot at such a mob only when there is no other.</summary>
    public bool isLowPriority;

    /// <summary>The mob never turns to face the way it walks.</summary>
    public bool isRotationLock;

    private readonly OrderedDictionary<MobAbilityTypes, MobAbility> abilitiesDictionary = [];

    // Every tower asks every mob whether it flies, so that answer is a bit test.
    private int abilityBits;

    public bool HasAbility(MobAbilityTypes type) => (abilityBits & Bit(type)) != 0;

    /// <summary>Whether a mob of the kind has an ability that works in each step: an aura, a shield or a summons.</summary>
    public bool HasStepAbilities => (abilityBits & StepAbilityBits) != 0;

    private static int StepAbilityBits =>
        Bit(MobAbilityTypes.ArmorAura)
        | Bit(MobAbilityTypes.SpeedAura)
        | Bit(MobAbilityTypes.ShieldOnTarget)
        | Bit(MobAbilityTypes.Summon);

    public MobAbility? GetAbility(MobAbilityTypes type) => HasAbility(type) ? abilitiesDictionary[type] : null;

    public MobAbility[] GetAbilities() => [.. abilitiesDictionary.Values];

    public MobAbilityTypes[] GetAbilityTypes() => [.. abilitiesDictionary.Keys];

    public void AddAbility(MobAbilityTypes type, MobAbility ability)
    {
        abilitiesDictionary[type] = ability;
        abilityBits |= Bit(type);
    }

    public void RemoveAbility(MobAbilityTypes type)
    {
        abilitiesDictionary.Remove(type);
        abilityBits &= ~Bit(type);
    }

    public string GetDescriptionAs(MobTypes type) =>
        $"{Caption("Name")}: {LanguageManager.GetText("MobTypes", type.ToString())}\n{this}";

    public override string ToString()
    {
        var armorName = LanguageManager.GetText("ArmorTypes", armorType.ToString());
        var culture = CultureInfo.InvariantCulture;
        var text = new StringBuilder()
            .Append(culture, $"{Caption("LifePoints")}{lifePoints}\n")
            .Append(culture, $"{Caption("MovingSpeed")}{movingSpeed}\n")
            .Append(culture, $"{Caption("ArmorType")}{armorName}\n")
            .Append(culture, $"{Caption("ArmorValue")}{armorValue}\n")
            .Append(culture, $"{Caption("Loot")}{loot}\n")
            .Append(culture, $"{Caption("Ability")}\n");
        foreach (var type in abilitiesDictionary.Keys)
            text.Append(LanguageManager.GetText("MobAbilities", type.ToString())).Append('\n');
        return text.ToString();
    }

    private static int Bit(MobAbilityTypes type) => (uint)type < 32 ? 1 << (int)type : 0;

    private static string Caption(string key) => LanguageManager.GetText("MobAttributes", key);
}
