namespace Tessaron.Game.Online.Social;

/// <summary>The signals through which the game hears of the social network. None is connected, so its operations do nothing.</summary>
public sealed partial class FBManager : SceneSingleton<FBManager>
{
    public static readonly Signal<bool> OnFacebookLoginResult = new();
    public static readonly Signal<bool> OnFacebookShareDialogResult = new();
    public static readonly Signal<FacebookProfileData> OnFacebookMeResult = new();
    public static readonly Signal<string, Picture> OnFacebookAvatarLoaded = new();
    public static readonly Signal<object> OnFacebookRequestsListResult = new();

    /// <summary>Carries the friends who were asked, and the request's id.</summary>
    public static readonly Signal<List<string>, string> OnFacebookFriendsRequestResult = new();
    public static readonly Signal<bool> OnPostFacebookResult = new();
    public static readonly Signal OnFacebookLogout = new();

    public Action? AfterFBLoginSuccess { get; set; }

    // What the network would tell of the player. With none connected it never tells, so the step below never fires.
    private readonly string _gender = "";
    private readonly int _friendCount = -1;
    private bool _userUpdated;

    public static void Login() { }

    public static void Logout() { }

    public static void AskForDiamond() { }

    protected override void Init()
    {
        base.Init();
        Owner.KeepAcrossLoads();
        OnFacebookLoginResult.Dispatch(MainSettings.IsFacebookLogin);
    }

    protected override void OnFrame()
    {
        if (!_userUpdated && _gender.Length == 0 && _friendCount >= 0)
            _userUpdated = true;
    }
}
