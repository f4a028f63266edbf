/*
 * Turns what happens in the game into design events, and purchases into business events. Battle
 * gathers the level, wave and lives of the running level; SendInBattle sends nothing without it,
 * while SendLoad needs just the last loaded level. Skill points, settings and start-up events are
 * sent without such a check. The class keeps no state of its own, so an event describes the
 * globals at the moment of the call.
 */
namespace Tessaron.Game.Online.Analytics;

/// <summary>Reports what the player does to the host's analytics service. An event that lacks its context is dropped.</summary>
public static partial class ZRKAnalytics
{
    /// <summary>
    /// Shared by SendProgress, whose ids end in a wave, and SendLoad, whose ids do not.
    /// </summary>
    public const string LEVEL_PROGRESS_EVENT = "LevelProgress";
    public const string DIAMONDS_SPEND_EVENT = "DiamondsSpend";
    public const string PURCHASE_EVENT = "Purchase";
    public const string USE_ABILITY_EVENT = "UseAbility";
    public const string USE_SKILL_POINTS_EVENT = "UseSkillPoints";
    public const string BUILD_TOWER_EVENT = "BuildTower";
    public const string SETTINGS_EVENT = "Settings";
    public const string STARTED_GAME_EVENT = "StartedGame";

    private static IAnalyticsService Service => Device.Host.Analytics;

    /// <summary>
    /// Null unless there is a wave controller on a controller that is not destroyed, and a loaded
    /// level. Wave is the length of spawnedWaveList, so an empty list gives Wave00.
    /// </summary>
    private static (LevelInfo Level, int Wave, int Lives)? Battle =>
        GlobalManager.currentLevelController is { IsDestroyed: false, waveController: { } waves } controller
        && GameManager.LastLoadedLevelInfo is { } level
            ? (level, waves.spawnedWaveList.Count, controller.Health)
            : null;

    /// <summary>
    /// This and the other progress events have to be sent while the level controller still exists;
    /// after its destruction they are dropped silently.
    /// </summary>
    public static void LevelStarted() => SendProgress("Started");

    public static void LevelCompleted() => SendProgress("Completed");

    public static void LevelFailed() => SendProgress("Failed");

    public static void LevelRestart() => SendProgress("Restart");

    public static void LevelQuit() => SendProgress("Quit");

    /// <summary>
    /// LastLoadedLevelInfo must already name the level concerned, or the event goes out under the
    /// previous one.
    /// </summary>
    public static void LevelLoading() => SendLoad("Loading");

    public static void LevelLoaded() => SendLoad("Loaded");

    public static void DiamondsSpendOnGold(int aDiamonds) => SendInBattle(DIAMONDS_SPEND_EVENT, "Gold", aDiamonds);

    public static void DiamondsSpendOnSkill(SkillTypes aSkillType, int aDiamonds) =>
        SendInBattle(DIAMONDS_SPEND_EVENT, aSkillType.ToString(), aDiamonds);

    public static void PurchaseDiamonds(string aCurrency, int aPrice) => SendPurchase("Diamonds", aCurrency, aPrice);

    public static void PurchaseLives(string aCurrency, int aPrice) => SendPurchase("Lives", aCurrency, aPrice);

    public static void UseAbility(SkillTypes aSkillType, Vector3 aWorldPosition) =>
        SendInBattle(USE_ABILITY_EVENT, aSkillType.ToString(), null);

    /// <summary>
    /// Tower upgrades and skills differ in the second part of the id, UseSkillPoints:Tower against
    /// UseSkillPoints:Ability. The value is the cost in points.
    /// </summary>
    public static void UseSkillPoints(
        TowerUpgradeTypes aTowerUpgradeType,
        int aPackLevel,
        int anUpgradeLevel,
        int aPointsCost
    ) =>
        Service.DesignEvent(
            GetSkillPointEventId(
                USE_SKILL_POINTS_EVENT,
                "Tower",
                aTowerUpgradeType.ToString(),
                aPackLevel,
                anUpgradeLevel
            ),
            aPointsCost
        );

    public static void UseSkillPoints(SkillTypes aSkillType, int aPackLevel, int anUpgradeLevel, int aPointsCost) =>
        Service.DesignEvent(
            GetSkillPointEventId(USE_SKILL_POINTS_EVENT, "Ability", aSkillType.ToString(), aPackLevel, anUpgradeLevel),
            aPointsCost
        );

    public static void BuildTower(TowerTypes aTowerType, int aGoldCost, Vector3 aWorldPosition)
    {
        // A var pattern with parentheses does not match null, so this test also drops the event
        // when there is no battle.
        if (Battle is var (level, wave, _))
            Service.DesignEvent(GetBuildTowerEventId(BUILD_TOWER_EVENT, aTowerType.ToString(), level, wave), aGoldCost);
    }

    public static void Music(bool isEnabled) => SendSetting("Music", isEnabled);

    public static void Sound(bool isEnabled) => SendSetting("Sound", isEnabled);

    public static void Weather(bool isEnabled) => SendSetting("Weather", isEnabled);

    public static void StartedGameLoading() => Service.DesignEvent($"{STARTED_GAME_EVENT}:Loading");

    public static void StartedGameLoaded() => Service.DesignEvent($"{STARTED_GAME_EVENT}:Loaded");

    public static void StartedGameEntered() => Service.DesignEvent($"{STARTED_GAME_EVENT}:Entered");

    /// <summary>
    /// The remaining lives become the event's value. Without a battle the value is null, but then
    /// SendInBattle sends nothing.
    /// </summary>
    private static void SendProgress(string stage) => SendInBattle(LEVEL_PROGRESS_EVENT, stage, Battle?.Lives);

    private static void SendSetting(string name, bool isEnabled) =>
        Service.DesignEvent($"{SETTINGS_EVENT}:{name}:{(isEnabled ? "Enabled" : "Disabled")}");

    private static void SendInBattle(string eventName, string subCategory, float? value)
    {
        if (Battle is var (level, wave, _))
            Service.DesignEvent(GetLevelBasedEventId(eventName, subCategory, level, wave), value);
    }

    private static void SendLoad(string stage)
    {
        if (GameManager.LastLoadedLevelInfo is { } level)
            Service.DesignEvent(GetLevelBasedEventId(LEVEL_PROGRESS_EVENT, stage, level));
    }

    private static void SendPurchase(string subCategory, string currency, int price)
    {
        // In a battle the id names level and wave. Outside one it names the current area, provided
        // a level was loaded and belongs to a different area; otherwise itemId stays null and the
        // purchase is not reported.
        var itemId =
            Battle is var (level, wave, _) ? GetLevelBasedEventId(PURCHASE_EVENT, subCategory, level, wave)
            : GameManager.LastLoadedLevelInfo is { } last && last.Area != GameManager.CurrentArea
                ? GetAreaBasedEventId(PURCHASE_EVENT, GameManager.CurrentArea, subCategory)
            : null;
        if (itemId is not null)
            Service.BusinessEvent(currency, price, "live", itemId, "");
    }
}
