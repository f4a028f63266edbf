/*
 * Fills the shared card with one tower type's figures, its damage against armour and its
 * abilities. Show remembers the type, so that the base class can fill the card again in another
 * language through ShowAgain. Each box is cleared before it is filled, and the table is arranged
 * once all of them have their final height.
 */
namespace Tessaron.Game.UI.Cards;

/// <summary>The card of a tower type: its attributes, how it fares against armour, and its abilities.</summary>
public class UITowerInfo : UIInfoCard
{
    public required UIAttributeBox armorDamageBox;

    public TowerTypes LastShownTowerType { get; private set; }

    protected override string PromptKey => "SelectTower";

    public virtual void Show(TowerTypes aTowerType)
    {
        // An unknown type changes nothing, so the card keeps showing the previous tower.
        if (TowerManager.GetTowerAttributes(aTowerType) is not { } tower)
            return;

        Show();
        LastShownTowerType = aTowerType;
        title.Text = LanguageManager.GetText("TowerTypes", aTowerType.ToString());
        ListAttributes(tower);
        ListArmorDamage(tower.damageType);
        ListAbilities(tower.GetAbilityTypes(), type => [LanguageManager.GetText("TowerAbilities", type.ToString())]);
        UpdateTable();
    }

    public virtual void UpdateTable() => table.Reposition();

    protected override void ShowAgain() => Show(LastShownTowerType);

    private void ListAttributes(TowerAttributes tower)
    {
        Begin(attributesBox, "Attributes");
        Add("GoldCost", tower.goldCost);
        Add("DamageValue", tower.damageValue);
        Add("RateOfFire", tower.rateOfFire);
        Add("AttackRange", tower.attackRange);
        // Only towers that reduce armour get this line; a value of zero is not listed.
        if (tower.reduceArmorOnHit > 0)
            Add("ReduceArmorOnHit", tower.reduceArmorOnHit);

        void Add(string key, float value) =>
            attributesBox.AddAttribute(LanguageManager.GetText("TowerAttributes", key), Figure(value));
    }

    private void ListArmorDamage(DamageTypes damage)
    {
        // Any damage type other than Pierce and Stub takes the magic heading.
        var titleKey = damage switch
        {
            DamageTypes.Pierce => "ArrowDamage",
            DamageTypes.Stub => "CannonDamage",
            _ => "MagicDamage",
        };
        Begin(armorDamageBox, titleKey);

        // Armour that takes plain damage is left out, and the weakest result comes first:
        // multipliers of 1.5, 1 and 0.5 give 50% and then 150%. The cast drops fractions of a
        // percent before the comparison with 100.
        var exceptions = Enum.GetValues<ArmorTypes>()
            .Select(armor => (Armor: armor, Percent: (int)(DamageManager.GetDamageMultiplier(damage, armor) * 100f)))
            .Where(entry => entry.Percent != 100)
            .OrderBy(entry => entry.Percent);
        foreach (var (armor, percent) in exceptions)
            armorDamageBox.AddAttribute(
                $"{LanguageManager.GetText("ArmorTypes", armor.ToString())}:",
                $"{Figure(percent)}%"
            );
    }
}
