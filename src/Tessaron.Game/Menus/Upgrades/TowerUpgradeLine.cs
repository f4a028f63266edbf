/*
 * Presents one tower line as an UpgradeLine, so that the upgrade screens need not know about
 * towers. Costs and levels are looked up in UpgradeManager.Upgrades, while the given profile
 * answers what is open or bought.
 */
using static Tessaron.Game.Combat.Upgrades.TowerUpgradeAttributeTypes;

namespace Tessaron.Game.Menus.Upgrades;

/// <summary>The upgrades of a tower line.</summary>
public sealed record TowerUpgradeLine(TowerUpgradeTypes Type)
    : UpgradeLine(Type.ToString(), "TowerUpgradeTypes", "TowerUpgrades")
{
    public override int[] PackLevels => UpgradeManager.Upgrades.GetTowerUpgradePackLevels(Type);

    public override int[] LevelsOf(int pack) => Pack(pack)?.GetTowerUpgradeLevels() ?? [];

    /// <summary>
    /// Only the first attribute decides the kind, and an upgrade without attributes counts as
    /// Damage. A missing pack or level gives null.
    /// </summary>
    public override UpgradeOffer? Find(int pack, int level) =>
        Pack(pack)?.GetTowerUpgrade(level) is { } upgrade
            ? new(upgrade.cost, upgrade.isBuyByCrystals, KindOf(upgrade.attributes.FirstOrDefault()?.type ?? Damage))
            : null;

    public override bool CanBuy(Profile profile, int pack, int level) => profile.CanUpgradeTower(Type, pack, level);

    public override bool IsBought(Profile profile, int pack, int level) => profile.HasTowerUpgrade(Type, pack, level);

    public override void Deliver(Profile profile, int pack, int level, int price)
    {
        profile.UnlockTowerUpgrade(Type, pack, level);
        ZRKAnalytics.UseSkillPoints(Type, pack, level, price);
    }

    /// <summary>
    /// Related attributes share one icon word: SlowDuration gives "Slow", so IconOf tries the
    /// line's own SlowUpgrade picture before the common one. Values not listed use their enum name.
    /// </summary>
    private static string KindOf(TowerUpgradeAttributeTypes value) =>
        value switch
        {
            SlowValue or SlowDuration => "Slow",
            DamagePulseDamage or DamagePulseRadius or DamagePulseInterval => "Pulse",
            BurningDamage or BurningInterval or BurningDuration => "Burning",
            AreaDamageRadius => "Radius",
            _ => value.ToString(),
        };

    private TowerUpgradesPack? Pack(int pack) => UpgradeManager.Upgrades.GetTowerUpgradesPack(Type, pack);
}
