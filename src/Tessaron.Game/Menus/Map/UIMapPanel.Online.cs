/*
 * Connects the map menu to its online services: the inbox, Facebook, friends' progress and
 * rewarded videos. ListenToSocialLayer runs on wake and AskSocialLayer on start, so the listeners
 * are in place before the data is requested. PlaceVideoButton has to run before ListenToVideos,
 * because the state callback slides the button between the two places recorded there.
 * StopListening undoes the subscriptions when the panel is destroyed.
 */
namespace Tessaron.Game.Menus.Map;

public sealed partial class UIMapPanel
{
    private const float VideoButtonSeconds = 1.5f;
    /// <summary>
    /// Compared with a squared distance, so the button counts as arrived within about 0.71 units of
    /// its target.
    /// </summary>
    private const float VideoButtonSquaredTolerance = 0.5f;

    /// <summary>How far to the right the video button goes when there is no video.</summary>
    public float rewardButtonOffest = 600;

    private Vector3 rewardedButtonNormalPosition;
    private Vector3 rewardedButtonHidePosition;
    /// <summary>
    /// Keeps the manager that was subscribed to, so that StopListening removes the callback from
    /// that same object; null when there was none at the start.
    /// </summary>
    private SponsorPayManager? videoSource;

    public void OnInbox() => UIManager.ShowAbove(UIPanelType.UIInboxMessagesPanel, this);

    public void OnFacebook() => FBManager.Login();

    public void OnVideoButton()
    {
        if (SponsorPayManager.Instance is not { } videos)
            return;

        videos.IsRewardVideoAvailable = false;
        videos.PlayRewardedVideo();
    }

    public void OnVideoButtonStateChanged(bool isAvailable)
    {
        var button = rewardVideoButton.Transform;
        var target = isAvailable ? rewardedButtonNormalPosition : rewardedButtonHidePosition;
        if (Vector3.DistanceSquared(button.LocalPosition, target) <= VideoButtonSquaredTolerance)
            return;

        // Ends a slide that is still under way, so that two tweens do not pull the button to
        // opposite places.
        Tween.StopAll(button);
        Tween
            .MoveTo(button, target, VideoButtonSeconds, isAvailable ? Ease.OutBounce : Ease.OutQuint)
            .OnComplete(() => OnRewardButtonTweenComplete(target));
    }

    /// <summary>
    /// Puts the button exactly on the target once the slide has ended.
    /// </summary>
    public void OnRewardButtonTweenComplete(Vector3 offset) => rewardVideoButton.Transform.LocalPosition = offset;

    protected override void OnFacebookLoginResult(bool isConnected) => facebookButton.SetActive(!isConnected);

    private void OnFacebookLogout() => facebookButton.SetActive(true);

    private void OnMapFriends(FriendScoreTable aFriendScoreTable) => RefreshMaps();

    private void OnInboxMessages(List<InboxMessage> anInboxMessageList) =>
        inboxMessagesButton.SetActive(anInboxMessageList.Count > 0 && Build.IsMonetizaionOn);

    private void ListenToSocialLayer()
    {
        facebookButton.SetActive(false);
        inboxMessagesButton.SetActive(false);
        ParseManager.OnMapFriends.AddListener(OnMapFriends);
        ParseManager.OnInboxMessages.AddListener(OnInboxMessages);
        FBManager.OnFacebookLogout.AddListener(OnFacebookLogout);
    }

    private void AskSocialLayer()
    {
        // Applies the message list already at hand, so that the inbox button need not wait for the
        // requests below.
        OnInboxMessages(ParseManager.InboxMessageList);
        ParseManager.GetFriendsOnMapDataAsync();
        ParseManager.GetInboxMessagesDataAsync();
    }

    private void PlaceVideoButton()
    {
        if (!Build.IsMonetizaionOn)
            rewardVideoButton.SetActive(false);
        // Reads the place from the layout, so this must run before the first slide. With the
        // button at X 200 and an offset of 600, the hidden place is at X 800.
        rewardedButtonNormalPosition = rewardVideoButton.Transform.LocalPosition;
        rewardedButtonHidePosition = rewardedButtonNormalPosition + Vector3.UnitX * rewardButtonOffest;
    }

    private void ListenToVideos()
    {
        videoSource = SponsorPayManager.Instance;
        videoSource?.AddRewardedVideoStateChangeEvent(OnVideoButtonStateChanged);
    }

    private void StopListening()
    {
        ParseManager.OnMapFriends.RemoveListener(OnMapFriends);
        ParseManager.OnInboxMessages.RemoveListener(OnInboxMessages);
        FBManager.OnFacebookLogout.RemoveListener(OnFacebookLogout);
        videoSource?.RemoveRewardedVideoStateChangeEvent(OnVideoButtonStateChanged);
    }
}
