/*
 * Presents one skill as an UpgradeLine, so that the upgrade screens need not know about skills.
 * Costs and levels are looked up in UpgradeManager.Upgrades, while the given profile answers what
 * is open or bought. A missing pack gives an empty level list and no offer.
 */
using static Tessaron.Game.Combat.Upgrades.SkillUpgradeAttributeTypes;

namespace Tessaron.Game.Menus.Upgrades;

/// <summary>The upgrades of a skill.</summary>
public sealed record SkillUpgradeLine(SkillTypes Type) : UpgradeLine(Type.ToString(), "SkillTypes", "SkillUpgrades")
{
    public override int[] PackLevels => UpgradeManager.Upgrades.GetSkillUpgradePackLevels(Type);

    public override int[] LevelsOf(int pack) => Pack(pack)?.GetSkillUpgradeLevels() ?? [];

    public override UpgradeOffer? Find(int pack, int level) =>
        Pack(pack)?.GetSkillUpgrade(level) is { } upgrade
            ? new(upgrade.cost, upgrade.isBuyByCrystals, KindOf(upgrade.attributes.FirstOrDefault()?.type ?? Damage))
            : null;

    public override bool CanBuy(Profile profile, int pack, int level) => profile.CanUpgradeSkill(Type, pack, level);

    public override bool IsBought(Profile profile, int pack, int level) => profile.HasSkillUpgrade(Type, pack, level);

    /// <summary>
    /// The price is only reported here, not charged: the caller has to take it first.
    /// </summary>
    public override void Deliver(Profile profile, int pack, int level, int price)
    {
        profile.UnlockSkillUpgrade(Type, pack, level);
        ZRKAnalytics.UseSkillPoints(Type, pack, level, price);
    }

    /// <summary>
    /// Both attributes share one icon word, so AdditionalDamageDuration gives "Burning"; other
    /// values use their enum name.
    /// </summary>
    private static string KindOf(SkillUpgradeAttributeTypes value) =>
        value is AdditionalDamagePerSecond or AdditionalDamageDuration ? "Burning" : value.ToString();

    private SkillUpgradesPack? Pack(int pack) => UpgradeManager.Upgrades.GetSkillUpgradesPack(Type, pack);
}
