using System.Collections;

namespace Tessaron.Game.Online.Cloud;

/// <summary>
/// The game's face towards a cloud back end: server time, friends, the inbox and the sync. No back end is connected, so
/// what would be remote reports failure or nothing, and everything here has an answer without an instance too.
/// </summary>
public sealed partial class ParseManager : SceneSingleton<ParseManager>
{
    public static readonly Signal<bool> OnParseConnected = new();
    public static readonly Signal<FriendScoreTable> OnMapFriends = new();
    public static readonly Signal<FriendScoreTable> OnLevelFriends = new();
    public static readonly Signal<List<InboxMessage>> OnInboxMessages = new();

    private const string BuildVersionKey = "LAST_BUILD_VERSION";

    // The clock is read all the time, so its absence must cost neither a search of the scene nor a warning.
    private static ParseManager? live;

    private readonly Dictionary<string, FriendInfo> friendsById = [];
    private readonly FriendScoreTable friendsOnMap = new();
    private readonly FriendScoreTable friendsOnLevel = new();
    private readonly List<InboxMessage> inboxMessageList = [];
    private readonly List<FriendInfo> requestedFriendsList = [];
    private FacebookProfileData? facebookProfileData;
    private long lastSyncedServerTime;
    private float lastServerTimeSyncTimeSinceStartup;

    public static bool IsParseGetProfile { get; set; }

    public static bool IsServerTimeSynced => live is { isServerTimeSynced: true };

    /// <summary>In ticks: the server's time once it is known, and the device's UTC clock until then.</summary>
    public static long CurrentServerTime =>
        live is { isServerTimeSynced: true, lastSyncedServerTime: > 0 } && Time.Real > 0
            ? live.lastSyncedServerTime + Utilities.SecondsToTicks(live.ElapsedTimeSinceLastServerTimeSync)
            : Time.UtcNow.Ticks;

    public static DateTime CurrentServerDateTime => new(CurrentServerTime, DateTimeKind.Utc);

    public static Dictionary<string, FriendInfo> FriendsById => live?.friendsById ?? [];

    public static FriendScoreTable FriendsOnMap => live?.friendsOnMap ?? new();

    public static FriendScoreTable FriendsOnLevel => live?.friendsOnLevel ?? new();

    public static List<InboxMessage> InboxMessageList => live?.inboxMessageList ?? [];

    public static List<FriendInfo> RequestedFriends => live?.requestedFriendsList ?? [];

    public static string CurrentUserId => live?.facebookProfileData?.id ?? "";

    public static string CurrentUserName => live?.facebookProfileData?.GetName() ?? "You";

    public float ElapsedTimeSinceLastServerTimeSync => Math.Max(0, Time.Real - lastServerTimeSyncTimeSinceStartup);

    private bool isServerTimeSynced { get; set; }

    protected override void Init()
    {
        live = this;
        if (Preferences.GetString(BuildVersionKey) != Build.BuildFullVersion)
        {
            Preferences.SetString(BuildVersionKey, Build.BuildFullVersion);
            FBManager.Logout();
        }

        lastSyncedServerTime = Time.UtcNow.Ticks;
        lastServerTimeSyncTimeSinceStartup = Time.Real;
        FBManager.OnFacebookMeResult.AddListener(OnFacebookMeResult);
        FBManager.OnFacebookFriendsRequestResult.AddListener(CreateRequests);
        OnParseConnected.AddListener(OnParseConnectedResult);
        GetIAPInfo();
        GetPopups();
    }

    protected override void OnStart()
    {
        ZRKDebug.LogSystem("Started logging in to parse");
        StartRoutine(KeepServerTime());
        StartRoutine(KeepInbox());
    }

    protected override void OnFrame() => LoginMethodCheck();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (live == this)
            live = null;
        FBManager.OnFacebookMeResult.RemoveListener(OnFacebookMeResult);
        FBManager.OnFacebookFriendsRequestResult.RemoveListener(CreateRequests);
        OnParseConnected.RemoveListener(OnParseConnectedResult);
    }

    /// <summary>At least a frame, so that an interval of 0 cannot hold the game in a loop.</summary>
    private static IEnumerator Pause(float seconds) => Utilities.WaitForSeconds(Math.Max(seconds, Time.StepLength));

    private IEnumerator KeepServerTime()
    {
        while (live is not null)
        {
            SyncServerTime();
            yield return Pause(ConstantManager.ServerTimeSyncInterval);
        }
    }

    private IEnumerator KeepInbox()
    {
        while (live is not null)
        {
            yield return Pause(ConstantManager.InboxMessagesSyncInterval);
            if (inboxMessageList.Count == 0 && GameManager.CurrentGameState == GameManager.GameState.MainMenu)
                GetInboxMessagesDataAsync();
        }
    }
}
