namespace Tessaron.Game.Menus.Upgrades;

/// <summary>A tower line or a skill, as the upgrade screens see either: packs of upgrades that a profile can buy.</summary>
public abstract record UpgradeLine(string Name, string TitleGroup, string UpgradesGroup)
{
    public string Title => LanguageManager.GetText(TitleGroup, Name);

    public abstract int[] PackLevels { get; }

    /// <summary>The levels of a pack's upgrades, in file order; none when there is no such pack.</summary>
    public abstract int[] LevelsOf(int pack);

    public abstract UpgradeOffer? Find(int pack, int level);

    public abstract bool CanBuy(Profile profile, int pack, int level);

    public abstract bool IsBought(Profile profile, int pack, int level);

    /// <summary>Records, applies and reports a purchase that has been paid for.</summary>
    public abstract void Deliver(Profile profile, int pack, int level, int price);

    /// <summary>An upgrade's "Title" or "Description".</summary>
    public string TextOf(int pack, int level, string what) =>
        LanguageManager.GetText(UpgradesGroup, FormattableString.Invariant($"{Name}.{pack}.{level}.{what}"));

    /// <summary>The line's own picture for that kind of upgrade, or else the one that all lines share.</summary>
    public string IconOf(UpgradeOffer offer) =>
        $"{Name}{offer.Kind}Upgrade" is var own && Atlas.Main.Find(own) is not null ? own : $"{offer.Kind}Upgrade";
}
