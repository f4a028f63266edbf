/*
 * Holds the numbers that tune the gems economy, in static fields behind plain properties. The
 * initial values stand until ReadProperties meets the matching XML section. The setters store what
 * they are given without a range check, so code that divides by or compares with these values has
 * to handle zero itself.
 */
namespace Tessaron.Game.Player.Gems;

public static partial class Monetization
{
    /// <summary>
    /// Static field initializers run before the static constructor, so this exists by the time Load
    /// fills it.
    /// </summary>
    private static readonly Dictionary<SkillTypes, int> skillPricesDictionary = [];
    private static readonly Item goldItem = new();
    private static int gemsFBBonusAmount = 5;
    private static int gemsStartAmount = 2;
    private static int gemsRestoringInterval = 1;
    private static int gemsRestoringAmount = 1;
    private static int resetTowerUpgradesCost = 1;
    private static int resetSkillUpgradesCost = 1;
    private static int gemsFromFriendRatio = 100;

    /// <summary>The most restorable gems there can be.</summary>
    public static int GemsStartAmount
    {
        // The Gems setter and IsGemsFull read this at each use, so a new value moves the ceiling
        // at once but leaves the balance alone.
        get => gemsStartAmount;
        set => gemsStartAmount = value;
    }

    /// <summary>Minutes between two restored portions.</summary>
    public static int GemsRestoringInterval
    {
        get => gemsRestoringInterval;
        set => gemsRestoringInterval = value;
    }

    public static int GemsRestoringAmount
    {
        get => gemsRestoringAmount;
        set => gemsRestoringAmount = value;
    }

    public static int GemsFBBonusAmount
    {
        get => gemsFBBonusAmount;
        set => gemsFBBonusAmount = value;
    }

    public static int GemsFromFriendRatio
    {
        get => gemsFromFriendRatio;
        set => gemsFromFriendRatio = value;
    }

    public static int ResetTowerUpgradesCost
    {
        get => resetTowerUpgradesCost;
        set => resetTowerUpgradesCost = value;
    }

    public static int ResetSkillUpgradesCost
    {
        get => resetSkillUpgradesCost;
        set => resetSkillUpgradesCost = value;
    }

    /// <summary>The pack of gold that is sold in battle.</summary>
    public static Item GoldItem => goldItem;

    /// <summary>
    /// A skill without an entry costs 0.
    /// </summary>
    public static int GetSkillCooldownResetCost(SkillTypes aSkillType) =>
        skillPricesDictionary.GetValueOrDefault(aSkillType);

    public static void SetSkillCooldownResetCost(SkillTypes aSkillType, int aCost) =>
        skillPricesDictionary[aSkillType] = aCost;

    /// <summary>
    /// The keys are copied, so a caller can set costs while looping over the result.
    /// </summary>
    public static SkillTypes[] GetSkillTypes() => [.. skillPricesDictionary.Keys];
}
