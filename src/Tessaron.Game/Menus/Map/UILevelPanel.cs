/*
 * Fills itself from UILevelButton.LastPressed on every enabling, so that button must be set before
 * the panel is shown. OnPlay loads the level once its price is paid. The panel also owns the level
 * pictures that it loads: a replaced one is released when the panel closes, and the one on display
 * when the panel is destroyed.
 */
namespace Tessaron.Game.Menus.Map;

/// <summary>Presents the level whose button was pressed last, and starts it for its price in gems.</summary>
public sealed class UILevelPanel : UIBasePanel
{
    public required Label labelTitle;
    public required TextureWidget levelImage;
    public required Label labelCost;
    public required Button buyDiamondsButton;
    public required Label labelNoAuthorized;
    public required SceneObject CostLable;
    public required SceneObject crystalsLable;

    public required UIUserLevelProgressInfo userInfo;
    public required UIFriendsScoreTable friendsScoreTable;

    /// <summary>
    /// The picture that the current one replaced, kept until the panel is disabled.
    /// </summary>
    private Picture? oldImageTexture;

    public override UIPanelType PanelType => UIPanelType.UILevelPanel;

    /// <summary>
    /// The friends table lies one step above the panel, so its depth is the highest in use.
    /// </summary>
    public override int MaxDepth => friendsScoreTable.Depth;

    public override void SetDepth(int aDepth)
    {
        base.SetDepth(aDepth);
        friendsScoreTable.SetDepth(aDepth + 1);
    }

    public override void OnEscape() => Hide();

    public void OnPlay()
    {
        // Payment is tried only if a level is selected. If either condition fails, the gem shop
        // opens where monetization is on, with Show passed as its callback; otherwise nothing
        // happens.
        if (UILevelButton.LastPressed is { LevelInfo: { } level } button && LevelRestart.TryPay(level.StartCost))
            button.LoadLevel();
        else if (Build.IsMonetizaionOn)
            UIGemsShopPanel.ShowToRefill(this, false, Show, null);
    }

    public void OnInfo() => UIManager.ShowAbove(UIPanelType.UIHelpMobPanel, this);

    public void OnUpgrade() => UIManager.ShowAbove(UIPanelType.UIUpgradeTowerPanel, this);

    public void OnFacebook() => FBManager.Login();

    public void ShowInterstitial() => AdManager.Instance?.ShowInterstitial(force: true);

    public void ShowRewardedVideo() => AdManager.Instance?.ShowRewardedVideo(force: true);

    protected override void OnFacebookLoginResult(bool isConnected)
    {
        labelNoAuthorized.SetActive(!isConnected);
        friendsScoreTable.SetActive(isConnected);
    }

    protected override void OnFacebookMeResult(FacebookProfileData? data)
    {
        // User data can arrive while the panel is open, so it is filled again; a hidden panel will
        // do this on its next enabling.
        if (IsShown)
            OnEnable();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (UILevelButton.LastPressed is not { LevelInfo: { } level } button)
            return;

        // Level 3 of the Forest region gives the key ForestLevel3Title.
        var titleKey = FormattableString.Invariant($"{level.Region}Level{level.Level}Title");
        labelTitle.Text = LanguageManager.GetText("Levels", titleKey);
        labelCost.SetNumber(level.StartCost);
        ShowPictureOf(level);
        userInfo.Initialize(ParseManager.CurrentUserId, ParseManager.CurrentUserName, button.StarsCount, true);
        friendsScoreTable.Initialize(level);
        if (Build.IsMonetizaionOn)
            return;

        crystalsLable.SetActive(false);
        CostLable.SetActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Sets the login hint and the friends table from the saved state, before any login result
        // arrives.
        OnFacebookLoginResult(MainSettings.IsFacebookLogin);
        buyDiamondsButton.SetActive(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Only the replaced picture goes; the current one stays for the next opening.
        Release(oldImageTexture);
        oldImageTexture = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Release(levelImage.Picture);
    }

    private static void Release(Picture? picture)
    {
        if (picture is not null)
            Resources.Release(picture);
    }

    private void ShowPictureOf(LevelInfo level)
    {
        var picture = ResourcesManager.GetUiLevelTexture(
            FormattableString.Invariant($"{level.Region}/{level.Level:00}")
        );
        // The right side is read first, so the old picture is saved before it is overwritten. A
        // missing or unchanged picture leaves both as they are, which keeps the displayed one from
        // being marked for release.
        if (picture is not null && picture != levelImage.Picture)
            (oldImageTexture, levelImage.Picture) = (levelImage.Picture, picture);
    }
}
