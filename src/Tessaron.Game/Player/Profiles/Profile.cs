using System.Runtime.Serialization;

namespace Tessaron.Game.Player.Profiles;

/// <summary>One player's progress in one save slot. Its "experience points" are the stars.</summary>
[Serializable]
public sealed partial class Profile
{
    public const int MAX_EXP_PER_LEVEL = 3;
    public const int MAX_EXP = 999;

    private DifficultyTypes difficultyType = DifficultyTypes.Hard;
    private int experiencePoints;
    private int totalGainedExperiencePoints;
    private LevelInfo lastPassedLevelInfo;
    private LevelInfo lastPlayedLevelInfo;
    private List<SkillTypes> skillsList = [];

    // Line or skill, then pack, then the levels bought, each in the order of purchase.
    private Dictionary<TowerUpgradeTypes, Dictionary<int, List<int>>> towerUpgradesDictionary = [];
    private Dictionary<SkillTypes, Dictionary<int, List<int>>> skillUpgradesDictionary = [];
    private List<MobTypes> mobTypesList = [];
    private Dictionary<RegionTypes, Dictionary<int, int>> experienceDictionary = [];
    private Dictionary<GameEventTypes, List<string>> blockedActionsDictionary = [];
    private long lastSyncTime = ParseManager.CurrentServerTime;

    public Profile()
    {
        ExperiencePoints = 0;

        // Level 0 is no level, but the one after it is the first.
        lastPassedLevelInfo = new LevelInfo(
            RegionManager.GetFirstRegionType(),
            0,
            0,
            "",
            Vector2.Zero,
            1,
            1,
            1,
            false,
            false,
            false
        );
        lastPlayedLevelInfo = new LevelInfo(lastPassedLevelInfo);
    }

    /// <summary>A new profile that, in a test build, has seen and can afford everything.</summary>
    public static Profile GameMaster
    {
        get
        {
            var profile = new Profile();
            if (!Build.TestBuild)
                return profile;

            profile.ExperiencePoints = 1000;
            Monetization.BankGems = 5000;
            profile.SetLastPassedLevel(RegionManager.GetLastLevelInfo());
            profile.SetLastPlayedLevel(RegionManager.GetFirstLevelInfo());
            profile.mobTypesList.AddRange(Enum.GetValues<MobTypes>());
            return profile;
        }
    }

    public string UserUID => Device.Id;

    public DifficultyTypes Difficulty
    {
        get => difficultyType;
        set => difficultyType = value;
    }

    public long LastSyncTime
    {
        get => lastSyncTime;
        set => lastSyncTime = value;
    }

    public int UnlockedMobCount => mobTypesList.Count;

    public MobTypes LastMetMob => mobTypesList is [.., var last] ? last : MobTypes.Goblin;

    public void UnlockMob(MobTypes aMobType) => mobTypesList.AddUnique(aMobType);

    public bool HasMobType(MobTypes aMobType) => mobTypesList.Contains(aMobType);

    public MobTypes[] GetMobTypes() => [.. mobTypesList];

    public void BlockGameAction(GameEventTypes aGameEventType, string aGameActionKey) =>
        blockedActionsDictionary.GetOrAdd(aGameEventType).AddUnique(aGameActionKey);

    public void UnblockGameAction(GameEventTypes aGameEventType, string aGameActionKey) =>
        blockedActionsDictionary.GetValueOrDefault(aGameEventType)?.Remove(aGameActionKey);

    public bool HasBlockedGameAction(GameEventTypes aGameEventType, string aGameActionKey) =>
        blockedActionsDictionary.TryGetValue(aGameEventType, out var keys) && keys.Contains(aGameActionKey);

    /// <summary>Runs before the profile is written, which takes its stored fields as they are.</summary>
    [OnSerializing]
    private void OnSerializingObject(StreamingContext context) { }

    [OnDeserialized]
    private void OnDeserializedObject(StreamingContext context)
    {
        // A file of an older build may lack a whole collection, but only damage leaves holes in one.
        skillsList ??= [];
        towerUpgradesDictionary ??= [];
        skillUpgradesDictionary ??= [];
        mobTypesList ??= [];
        experienceDictionary ??= [];
        blockedActionsDictionary ??= [];
        if (!IsWhole())
            throw new InvalidDataException("A part of the profile is missing.");

        if (lastSyncTime <= 0)
            lastSyncTime = ParseManager.CurrentServerTime;
    }

    private bool IsWhole() =>
        lastPassedLevelInfo is { Level: >= 0 }
        && lastPlayedLevelInfo is { Level: >= 0 }
        && !experienceDictionary.ContainsValue(null!)
        && !blockedActionsDictionary.ContainsValue(null!)
        && towerUpgradesDictionary
            .Values.Concat(skillUpgradesDictionary.Values)
            .All(packs => packs?.ContainsValue(null!) == false);
}
