using Tessaron.Game.Combat.Skills;
using Tessaron.Game.Combat.Upgrades;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.Player.Profiles;

namespace Tessaron.Tools.Playtest.Players;

/// <summary>Makes the profile of someone who has come as far as a level, and has spent their stars evenly.</summary>
public static class Veteran
{
    /// <summary>Towers fight all the time and skills now and then, so a skill's upgrade seems this much dearer.</summary>
    private const float SkillMarkup = 1.6f;

    public static Profile At(LevelInfo level, DifficultyTypes difficulty, int starsPerLevel)
    {
        var profile = new Profile { Difficulty = difficulty };
        foreach (var earlier in RegionManager.GetAllLevels().Where(level.IsGreaterThan))
        {
            profile.ReceiveExperience(earlier, starsPerLevel);
            profile.SetLastPassedLevel(earlier);
        }

        profile.UpdateAsLastPassedLevel();
        SpendStars(profile);
        return profile;
    }

    /// <summary>Buys the cheapest upgrades first, and none for gems or for the swap, which no script uses.</summary>
    public static void SpendStars(Profile profile)
    {
        while (
            TowerOffers(profile).Concat(SkillOffers(profile)).MinBy(offer => offer.Rank) is { } offer
            && offer.Cost <= profile.ExperiencePoints
        )
        {
            profile.ExperiencePoints -= offer.Cost;
            offer.Unlock();
        }
    }

    private static IEnumerable<Offer> TowerOffers(Profile profile) =>
        from line in UpgradeManager.Upgrades.GetTowerUpgradeTypes()
        from pack in UpgradeManager.Upgrades.GetTowerUpgradePackLevels(line)
        let upgrade = UpgradeManager
            .Upgrades.GetTowerUpgradesPack(line, pack)!
            .upgrades.Values.FirstOrDefault(upgrade => !profile.HasTowerUpgrade(line, pack, upgrade.level))
        where upgrade is { isBuyByCrystals: false } && profile.CanUpgradeTower(line, pack, upgrade.level)
        select new Offer(upgrade.cost, upgrade.cost, () => profile.UnlockTowerUpgrade(line, pack, upgrade.level));

    private static IEnumerable<Offer> SkillOffers(Profile profile) =>
        from skill in UpgradeManager.Upgrades.GetSkillUpgradeTypes()
        where skill != SkillTypes.SwapPosition
        from pack in UpgradeManager.Upgrades.GetSkillUpgradePackLevels(skill)
        let upgrade = UpgradeManager
            .Upgrades.GetSkillUpgradesPack(skill, pack)!
            .upgrades.Values.FirstOrDefault(upgrade => !profile.HasSkillUpgrade(skill, pack, upgrade.level))
        where upgrade is { isBuyByCrystals: false } && profile.CanUpgradeSkill(skill, pack, upgrade.level)
        select new Offer(
            upgrade.cost,
            upgrade.cost * SkillMarkup,
            () => profile.UnlockSkillUpgrade(skill, pack, upgrade.level)
        );

    private sealed record Offer(int Cost, float Rank, Action Unlock);
}
