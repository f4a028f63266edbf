/*
 * Draws a level's place on the map from its LevelInfo and the current profile, and marks the user
 * who stands there. SetLevel supplies the level, and ShowProgress then derives the lock, stars and
 * sprite from the profile; it runs again on enabling and on Refresh. A click on an open level
 * records the button in LastPressed, from which UILevelPanel takes its level.
 */
namespace Tessaron.Game.Menus.Map;

/// <summary>A level on the map: its number, its stars, whether it is open, and who has reached it.</summary>
public sealed class UILevelButton : CachedComponent
{
    private const string OpenedSpriteName = "OpenedLevelButton";
    private const string ClosedSpriteName = "ClosedLevelButton";

    public required Button button;
    public required Label label;
    public required UIStarsLabel starsLabel;
    public required Sprite friendFrameSprite;
    public required TextureWidget friendAvatar;
    public required string grayFrameSpriteName;
    public required string goldFrameSpriteName;

    /// <summary>What points out an open level that has not been won yet.</summary>
    public SceneObject? challenge;

    private bool isLocked;
    /// <summary>
    /// Null or empty means that nobody is shown.
    /// </summary>
    private string? friendId;

    /// <summary>The button whose level the level dialog shows.</summary>
    public static UILevelButton? LastPressed { get; private set; }

    public LevelInfo? LevelInfo { get; private set; }

    public int StarsCount { get; private set; }

    public void SetLevel(LevelInfo? aLevelInfo)
    {
        if (aLevelInfo is null)
            return;

        LevelInfo = aLevelInfo;
        Transform.LocalPosition = new Vector3(aLevelInfo.MapPosition, 0);
        Owner.Name = FormattableString.Invariant($"UILevelButton{aLevelInfo.Level:000}");
        // Needed here because an earlier OnEnable finds no level and draws nothing.
        ShowProgress();
    }

    public void Refresh()
    {
        var isCurrent = ProfileManager.CurrentProfile?.CurrentLevelInfo.IsEqualTo(LevelInfo) ?? false;
        // An empty id clears the frame from a button that is no longer at the player's current
        // level.
        SetUser(isCurrent ? ParseManager.CurrentUserId : "");
        ShowProgress();
    }

    /// <summary>Shows a user's frame on the button, or none for an empty id.</summary>
    public void SetUser(string? aUserId)
    {
        if (aUserId == friendId)
            return;

        friendId = aUserId;
        ShowFrame();
    }

    public void OnFacebookAvatarLoaded(string aFacebookId, Picture aTexture)
    {
        // Each button hears of every loaded avatar and keeps only the one of its own user.
        if (aFacebookId == friendId)
            friendAvatar.Picture = aTexture;
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void Enable() => this.SetTouchable(true);

    public void Disable() => this.SetTouchable(false);

    /// <summary>
    /// Checks neither the lock nor the price; UILevelPanel settles the price before calling it.
    /// </summary>
    public void LoadLevel() => GameManager.LoadLevel(LevelInfo, showLoadingProgress: true);

    public void OnClick()
    {
        if (isLocked)
            return;

        // Set before the dialog opens, because the dialog reads it when enabled.
        LastPressed = this;
        UIManager.ShowAbove(UIPanelType.UILevelPanel, UIPanelType.UIMapPanel);
    }

    protected override void OnWake()
    {
        ShowFrame();
        FBManager.OnFacebookAvatarLoaded.AddListener(OnFacebookAvatarLoaded);
    }

    protected override void OnEnable() => ShowProgress();

    protected override void OnDestroy() => FBManager.OnFacebookAvatarLoaded.RemoveListener(OnFacebookAvatarLoaded);

    private void ShowFrame()
    {
        var hasUser = !string.IsNullOrEmpty(friendId);
        friendFrameSprite.SetActive(hasUser);
        // The player's own frame is gold and anyone else's is gray.
        if (hasUser)
            friendFrameSprite.SpriteName =
                friendId == ParseManager.CurrentUserId ? goldFrameSpriteName : grayFrameSpriteName;
    }

    private void ShowProgress()
    {
        if (LevelInfo is not { } level)
            return;

        label.SetNumber(level.RealLevelNumber);
        // Closed unless a profile grants access, so without a profile the level cannot be opened.
        isLocked = true;
        if (ProfileManager.CurrentProfile is { } profile)
        {
            StarsCount = profile.GetGainedExperience(level);
            starsLabel.SetStars(StarsCount);
            isLocked = !profile.HasAccessToLevel(level);
        }
        button.NormalSprite = isLocked ? ClosedSpriteName : OpenedSpriteName;
        // An open level with 0 stars shows the challenge; one star or more, or a lock, hides it.
        challenge?.SetActive(!isLocked && StarsCount == 0);
    }
}
