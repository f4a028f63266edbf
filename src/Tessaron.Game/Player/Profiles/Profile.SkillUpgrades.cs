/*
 * Handles buying, applying and refunding skill upgrades. Purchases live in
 * skillUpgradesDictionary, and their effects live in the definitions of SkillManager, which are
 * shared and rebuilt from the purchases by UpgradeSkills. Recording and applying are thus separate
 * steps, and a change to the record shows in the definitions only once it is applied or Update
 * runs.
 */
namespace Tessaron.Game.Player.Profiles;

public sealed partial class Profile
{
    public bool HasSkillUpgrades => BoughtSkillUpgrades.HasAny;

    /// <summary>
    /// Wraps the profile's own dictionary, so a change made through this short-lived value lands in
    /// the profile.
    /// </summary>
    private BoughtUpgrades<SkillTypes> BoughtSkillUpgrades => new(skillUpgradesDictionary);

    public bool HasSkillUpgrade(SkillTypes aSkillType, int aPackLevel, int aSkillUpgradeLevel) =>
        BoughtSkillUpgrades.Has(aSkillType, aPackLevel, aSkillUpgradeLevel);

    public bool CanUpgradeSkill(SkillTypes aSkillType, int aPackLevel, int aSkillUpgradeLevel)
    {
        // Without a previous pack in the catalogue the threshold is null, and no count of
        // purchases reaches it.
        var previous = UpgradeManager.Upgrades.GetSkillUpgradesPack(aSkillType, aPackLevel - 1);
        return HasSkill(aSkillType)
            && BoughtSkillUpgrades.IsOpen(aSkillType, aPackLevel, aSkillUpgradeLevel, previous?.unlockLevel);
    }

    /// <summary>Records a purchase and applies it, unless it was bought before.</summary>
    public void UnlockSkillUpgrade(SkillTypes aSkillType, int aPackLevel, int aSkillUpgradeLevel)
    {
        if (BoughtSkillUpgrades.Add(aSkillType, aPackLevel, aSkillUpgradeLevel))
            UpgradeSkill(aSkillType, aPackLevel, aSkillUpgradeLevel);
    }

    /// <summary>Applies an upgrade to the skill's definition without recording it.</summary>
    public void UpgradeSkill(SkillTypes aSkillType, int aPackLevel, int aSkillUpgradeLevel)
    {
        if (FindSkillUpgrade(aSkillType, aPackLevel, aSkillUpgradeLevel) is { } upgrade)
            SkillManager.GetSkillAttributes(aSkillType)?.Upgrade(upgrade);
    }

    public void UpgradeSkills()
    {
        // Loads the definitions first, so that each upgrade is applied once to base values and not
        // on top of an earlier refresh.
        SkillManager.Load();
        foreach (var (skill, pack, level) in BoughtSkillUpgrades.ToList())
            UpgradeSkill(skill, pack, level);
    }

    /// <summary>Refunds the upgrades bought with stars. The rest stay, also those the catalogue no longer prices.</summary>
    public void ResetSkillUpgrades()
    {
        // TakeAll empties the record and returns a separate list, so purchases can be put back
        // during the loop, in their old order.
        foreach (var (skill, pack, level) in BoughtSkillUpgrades.TakeAll())
        {
            // An upgrade missing from the catalogue fails this pattern as well and is put back
            // without a refund.
            if (FindSkillUpgrade(skill, pack, level) is { isBuyByCrystals: false } upgrade)
                ExperiencePoints += upgrade.cost;
            else
                BoughtSkillUpgrades.Add(skill, pack, level);
        }

        Update();
    }

    private static SkillUpgrade? FindSkillUpgrade(SkillTypes skill, int pack, int level) =>
        UpgradeManager.Upgrades.GetSkillUpgradesPack(skill, pack)?.GetSkillUpgrade(level);
}
