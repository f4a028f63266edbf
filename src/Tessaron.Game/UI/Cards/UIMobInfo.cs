/*
 * Fills the shared card with the figures and abilities of one mob type. Show looks up the
 * attributes, switches the card on, remembers the type and rebuilds both boxes. The base class
 * calls ShowAgain when the language changes, which repeats that with the remembered type.
 */
using System.Globalization;

namespace Tessaron.Game.UI.Cards;

/// <summary>The card of a mob type: its attributes and its abilities.</summary>
public class UIMobInfo : UIInfoCard
{
    public MobTypes LastShownMobType { get; private set; }

    protected override string PromptKey => "SelectAttacker";

    public virtual void Show(MobTypes aMobType)
    {
        // A type without attributes leaves the card, and the remembered type, as they were.
        if (MobManager.GetMobAttributes(aMobType) is not { } mob)
            return;

        Show();
        LastShownMobType = aMobType;
        title.Text = LanguageManager.GetText("MobTypes", aMobType.ToString());
        Begin(attributesBox, "Attributes");
        Add("LifePoints", Figure(mob.lifePoints));
        Add("MovingSpeed", Figure(mob.movingSpeed));
        Add("ArmorType", LanguageManager.GetText("ArmorTypes", mob.armorType.ToString()));
        Add("ArmorValue", Figure(mob.armorValue));
        Add("Loot", mob.loot.ToString(CultureInfo.InvariantCulture));
        ListAbilities(mob.GetAbilities(), Describe);
        // Comes last, because the boxes change height as they are filled.
        table.Reposition();
    }

    protected override void ShowAgain() => Show(LastShownMobType);

    /// <summary>
    /// One ability can give several texts or none: an immunity to two damage types gives two, and
    /// SpawnObject is left out. The class is tested before the Type.
    /// </summary>
    private static IEnumerable<string> Describe(MobAbility ability) =>
        ability switch
        {
            Immunity immunity => immunity.GetDamageTypes().Select(DescribeImmunity),
            { Type: MobAbilityTypes.SpawnObject } => [],
            _ => [LanguageManager.GetText("MobAbilities", ability.Type.ToString())],
        };

    private static string DescribeImmunity(DamageTypes type) =>
        LanguageManager.GetTextFormatted(
            "MobAbilities",
            "ImmunityTo",
            LanguageManager.GetText("DamageTypes", type.ToString())
        );

    private void Add(string key, string value) =>
        attributesBox.AddAttribute(LanguageManager.GetText("MobAttributes", key), value);
}
