/*
 * Runs the life of the main menu and its plain buttons. OnWake subscribes to the online events,
 * OnStart builds the pages, scrolls to the last played level and asks for online data, and OnFrame
 * lets UpdateButtons cull far pages. Showing the panel and changing the profile both refresh the
 * level buttons and then scroll again, since either may follow a change of progress.
 */
namespace Tessaron.Game.Menus.Map;

/// <summary>The main menu: a strip of map pages, under the buttons that lead to the other screens.</summary>
public sealed partial class UIMapPanel : UIBasePanel
{
    public required Panel headerPanel;
    public required Panel mapPanel;
    public required ScrollView mapDragPanel;
    public required Table table;
    public required ScrollBar scrollBar;
    public required Button clearProfileButton;
    public required Button gameMasterProfileButton;
    public required Button facebookButton;
    public required Button inboxMessagesButton;
    public required Button rewardVideoButton;
    public required SceneObject crystalFBButton;
    public required SceneObject CrystalBankPanel;
    public required SceneObject CrystalRefillPanel;

    public override UIPanelType PanelType => UIPanelType.UIMapPanel;

    /// <summary>
    /// Has to match the highest depth that SetDepth hands out, which is the header's.
    /// </summary>
    public override int MaxDepth => Depth + 2;

    public override void SetDepth(int aDepth)
    {
        base.SetDepth(aDepth);
        // The header stays one step above the pages: a panel at depth 10 has its map at 11 and its
        // header at 12.
        mapPanel.Depth = aDepth + 1;
        headerPanel.Depth = aDepth + 2;
    }

    public override void Show()
    {
        base.Show();
        RefreshMaps();
        CorrectScrollPosition();
        if (Build.IsMonetizaionOn)
            return;

        CrystalRefillPanel.SetActive(false);
        CrystalBankPanel.SetActive(false);
        crystalFBButton.SetActive(false);
    }

    public override void Hide()
    {
        mapDragPanel.ResetPosition();
        base.Hide();
    }

    public void OnGames() => UIManager.ShowAbove(UIPanelType.UIOurAppsPanel, this);

    public void OnOptions() => UIManager.ShowAbove(UIPanelType.UIOptionsPanel, this);

    public void OnUpgrade() => UIManager.ShowAbove(UIPanelType.UIUpgradeTowerPanel, this);

    public void OnCrystalShop() { }

    public void OnGameMasterProfile()
    {
        ProfileManager.SetProfile(Profile.GameMaster);
        Monetization.Gems = Monetization.GemsStartAmount;
    }

    /// <summary>
    /// Starts over with a new profile and the starting gems. The preferences are wiped last, so
    /// that whatever the earlier steps store there goes too; the mark that the player has agreed to
    /// rate the app is also lost.
    /// </summary>
    public void OnClearProfile()
    {
        ProfileManager.SetProfile(new Profile());
        Monetization.Gems = Monetization.GemsStartAmount;
        Monetization.BankGems = 0;
        ParseManager.LogoutWithFacebook();
        Preferences.DeleteAll();
    }

    protected override void OnCurrentProfileChanged(Profile? aProfile)
    {
        RefreshMaps();
        CorrectScrollPosition();
    }

    protected override void OnWake()
    {
        base.OnWake();
        ListenToSocialLayer();
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlaceVideoButton();
        clearProfileButton.SetActive(Build.TestBuild);
        gameMasterProfileButton.SetActive(Build.TestBuild);
        // The pages come first: the scrolling looks up the last level's button on them, and the
        // friends' data is marked on them.
        GenerateMaps();
        CorrectScrollPosition();
        AskSocialLayer();
        ListenToVideos();
        if (!Build.IsMonetizaionOn)
            ResetGems();
    }

    /// <summary>
    /// Cheap on most frames, as UpdateButtons returns early until the view has moved more than half
    /// a screen.
    /// </summary>
    protected override void OnFrame() => UpdateButtons();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopListening();
    }

    private static void ResetGems()
    {
        Monetization.BankGems = 0;
        Monetization.Gems = Monetization.GemsStartAmount;
    }
}
