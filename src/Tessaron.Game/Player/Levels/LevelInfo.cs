/*
 * Holds one level's data and works out, through RegionManager, what depends on the rest of the
 * campaign. RegionIndex, Area and RealLevelNumber are computed at each read, so they follow the
 * current region order. RealLevelNumber adds the sizes of the regions before this one: after
 * regions of 10 and 8 levels, level 3 is number 21. Start cost and reward each have two fields,
 * which only their properties reconcile, so the constructors assign through StartCost and
 * RewardGems.
 */
using System.Xml;

namespace Tessaron.Game.Player.Levels;

/// <summary>One level: where it stands in the campaign, its scene and its prices in gems.</summary>
[Serializable]
public sealed partial class LevelInfo
{
    private RegionTypes region;
    private int package;
    private int level;
    private string scene = "";

    // Older saves hold the start cost in cost and the reward in gems.
    private int cost = 1;
    private int restartCost = 1;
    private int gems = 1;
    private bool isBonus;
    private bool hasFacebookButton;
    private bool hasRateAppPopup;
    private int rewardGems = 1;
    private int startCost = 1;

    /// <summary>
    /// Field serialization skips the position; the XML methods carry it as mapPosX and mapPosY.
    /// </summary>
    [NonSerialized]
    private Vector2 mapPosition = new(500, 500);

    public LevelInfo() { }

    /// <summary>
    /// Copies the values one by one, so setting a property on the copy leaves the source alone. A
    /// null source gives a level with the initial values.
    /// </summary>
    public LevelInfo(LevelInfo? aLevelInfo)
    {
        if (aLevelInfo is not { } other)
            return;

        (region, package, level, scene, mapPosition) = (
            other.region,
            other.package,
            other.level,
            other.scene,
            other.mapPosition
        );
        (StartCost, restartCost, RewardGems) = (other.StartCost, other.restartCost, other.RewardGems);
        (isBonus, hasFacebookButton, hasRateAppPopup) = (other.isBonus, other.hasFacebookButton, other.hasRateAppPopup);
    }

    public LevelInfo(RegionTypes aRegionType, int aPackageNumber, int aLevelNumber, XmlNode? anXmlNode)
    {
        (region, package, level) = (aRegionType, aPackageNumber, aLevelNumber);
        // With a null node or one of another name, the level keeps its initial values, such as
        // prices of 1.
        DeserializeFrom(anXmlNode);
    }

    /// <summary>
    /// Takes the prices as given, for ordinary and bonus levels alike. A null scene name becomes an
    /// empty string.
    /// </summary>
    public LevelInfo(
        RegionTypes aRegionType,
        int aPackageNumber,
        int aLevelNumber,
        string? aSceneName,
        Vector2 aMapPosition,
        int aStartCost,
        int aRestartCost,
        int aGems,
        bool facebookButton,
        bool rateAppPopup,
        bool aIsBonus
    )
    {
        (region, package, level, scene, mapPosition) = (
            aRegionType,
            aPackageNumber,
            aLevelNumber,
            aSceneName ?? "",
            aMapPosition
        );
        (StartCost, restartCost, RewardGems) = (aStartCost, aRestartCost, aGems);
        (isBonus, hasFacebookButton, hasRateAppPopup) = (aIsBonus, facebookButton, rateAppPopup);
    }

    public RegionTypes Region
    {
        get => region;
        set => region = value;
    }

    /// <summary>The place of the region in the play order, from 0.</summary>
    public int RegionIndex
    {
        // Only the region is stored, so a change in the play order changes this index but not the
        // level's region.
        get => RegionManager.GetOrderIndexOf(region);
        set => region = RegionManager.GetRegionType(value);
    }

    public int Package
    {
        get => package;
        set => package = value;
    }

    /// <summary>The number within the region, from 1, counted across its packages.</summary>
    public int Level
    {
        get => level;
        set => level = value;
    }

    public string Scene
    {
        get => scene;
        set => scene = value;
    }

    public Vector2 MapPosition
    {
        get => mapPosition;
        set => mapPosition = value;
    }

    public int StartCost
    {
        // The larger field is the one in use: a save with cost 5 and startCost 0 gives 5.
        get => Math.Max(cost, startCost);
        // The old field must be zeroed, or it could outweigh the new value: with cost still at 5,
        // setting 2 would read back as 5. A negative value reads back as 0.
        set => (cost, startCost) = (0, value);
    }

    public int RestartCost
    {
        get => restartCost;
        set => restartCost = value;
    }

    public int RewardGems
    {
        // Works as StartCost does: gems 3 with rewardGems 0 gives 3, and after setting 1 it gives
        // 1.
        get => Math.Max(gems, rewardGems);
        set => (gems, rewardGems) = (0, value);
    }

    public bool IsBonus
    {
        get => isBonus;
        set => isBonus = value;
    }

    public bool HasFacebookButton
    {
        // Only this getter looks at the language. SerializeTo writes the field itself, so the
        // stored flag doesn't depend on the language in use.
        get => hasFacebookButton && LanguageManager.CurrentLanguage != "Chinese";
        set => hasFacebookButton = value;
    }

    public bool HasRateAppPopup
    {
        get => hasRateAppPopup;
        set => hasRateAppPopup = value;
    }

    /// <summary>The level's name in analytics events.</summary>
    public string Area => $"{RegionIndex + 1L}_{level}";

    /// <summary>The number within the whole campaign.</summary>
    public int RealLevelNumber =>
        level + RegionManager.GetRegions().TakeWhile(other => other != region).Sum(RegionManager.GetLevelCount);
}
