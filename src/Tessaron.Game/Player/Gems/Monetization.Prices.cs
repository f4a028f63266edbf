namespace Tessaron.Game.Player.Gems;

public static partial class Monetization
{
    private static readonly Dictionary<SkillTypes, int> skillPricesDictionary = [];

    /// <summary>The most restorable gems there can be.</summary>
    public static int GemsStartAmount { get; set; } = 2;

    /// <summary>Minutes between two restored portions.</summary>
    public static int GemsRestoringInterval { get; set; } = 1;

    public static int GemsRestoringAmount { get; set; } = 1;

    public static int GemsFBBonusAmount { get; set; } = 5;

    public static int GemsFromFriendRatio { get; set; } = 100;

    public static int ResetTowerUpgradesCost { get; set; } = 1;

    public static int ResetSkillUpgradesCost { get; set; } = 1;

    /// <summary>The pack of gold that is sold in battle.</summary>
    public static Item GoldItem { get; } = new();

    public static int GetSkillCooldownResetCost(SkillTypes aSkillType) =>
        skillPricesDictionary.GetValueOrDefault(aSkillType);

    public static void SetSkillCooldownResetCost(SkillTypes aSkillType, int aCost) =>
        skillPricesDictionary[aSkillType] = aCost;

    public static SkillTypes[] GetSkillTypes() => [.. skillPricesDictionary.Keys];
}
