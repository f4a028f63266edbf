namespace Tessaron.Game.Online.Ads;

/// <summary>Registers the player with the game's back end, and collects the gems that videos have earned there.</summary>
public sealed partial class SponsorPayManager : SceneSingleton<SponsorPayManager>
{
    public const float CHECK_VIDEO_INTERVAL = 30;
    public const float TIME_TO_WAIT_ON_REWARD_REQWEST = 30;
    public const float TIME_TO_WAIT_ON_REGISTER_REQWEST = 5;

    private const string SRV_ACTION_REGISTER = "/register";
    private const string SRV_ACTION_REWARDS = "/rewards";
    private const string BasePath = "/CALVENOR/WebObjects/TessaronTDServer.woa/wa/AccountAction";
    private const string UidKey = "FyberUID";
    private const string HeldRewardKey = "FYBER_REWARD";
    private const float RewardTimerAfterLoad = 15;

    /// <summary>What the log shows in place of the device's id and the back end's: either one gives the player's rewards away.</summary>
    private const string Withheld = "***";

    private float timeToVideo;
    private float timeToRegister;
    private float timeToRewars = -TIME_TO_WAIT_ON_REWARD_REQWEST;
    private bool isFyberRegister;
    private bool isTryingToInit;
    private bool isRegisterInFB;
    private string fyberUID = "";
    private Routine? rewardCheck;

    /// <summary>Whether the build names a back end. Without one nothing is asked, and screens offer no video.</summary>
    public static bool HasBackEnd => Build.RewardServerUrl.Length > 0;

    /// <summary>Whether a registration or a check for rewards is under way.</summary>
    public bool IsAwaitingAnswer => isTryingToInit || rewardCheck is { IsDone: false };

    private static string fyberBackEndUrl => Build.RewardServerUrl + BasePath;

    protected override void OnStart()
    {
        if (!Build.IsMonetizaionOn)
            return;

        Owner.KeepAcrossLoads();
        FBManager.OnFacebookLoginResult.AddListener(OnFaceBookLogin);
        fyberUID = Preferences.GetString(UidKey);
        ZRKDebug.LogWarning($"SponsorPaySDKDemo's Start invoked {Withheld} | {Withheld}");
        if (fyberUID.Length == 0)
            return;

        isFyberRegister = true;
        InitFyber();
    }

    protected override void OnFrame()
    {
        if (!HasBackEnd)
            return;

        timeToRewars += Time.RealDelta;
        timeToRegister += Time.RealDelta;
        timeToVideo += Time.RealDelta;
        if (GameManager.IsLoadingLevel)
            timeToRewars = RewardTimerAfterLoad;
        else if (timeToRewars > TIME_TO_WAIT_ON_REWARD_REQWEST && isFyberRegister)
            Poll();

        if (!isFyberRegister && !isTryingToInit && timeToRegister > TIME_TO_WAIT_ON_REGISTER_REQWEST)
        {
            StartRoutine(RegisterUIDOnBackEnd());
            timeToRegister = 0;
        }

        if (timeToVideo > CHECK_VIDEO_INTERVAL && isFyberRegister)
            timeToVideo = 0;
    }

    private static void InitFyber() => ZRKDebug.LogWarning($"Initing Fyber with id: {Withheld}");

    private static void OnFaceBookLogin(bool isLogin) =>
        ZRKDebug.LogWarning($"SPM Facebook Login with :{ParseManager.CurrentUserId}");

    private void Poll()
    {
        ZRKDebug.LogWarning($"FaceBook ID:{ParseManager.CurrentUserId}");
        rewardCheck?.Stop();
        rewardCheck = StartRoutine(CheckForRewards());
        timeToRewars = 0;
        if (!isRegisterInFB && ParseManager.CurrentUserId.Length > 0)
            StartRoutine(RegisterFBIDOnBackEnd());
    }
}
