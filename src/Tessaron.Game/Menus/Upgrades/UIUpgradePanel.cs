/*
 * Runs an upgrade screen around its lists and one details box. A change of profile regenerates the
 * lists, and Show refreshes them and selects a pack, which fills the box. Purchases go from the
 * box to the button and its list, which calls back only to update the reset button. Subclasses
 * name the lists and define reset and switch.
 */
namespace Tessaron.Game.Menus.Upgrades;

/// <summary>A screen that sells upgrades: a list for each line, one details box, and a reset that gives the stars back.</summary>
public abstract class UIUpgradePanel : UIBasePanel
{
    public required Button buttonBack;
    public EventListener.Types buttonBackEventType;
    public required Button buttonSwitch;
    public EventListener.Types buttonSwitchEventType;
    public required Button buttonReset;
    public EventListener.Types buttonResetEventType;
    public required UIUpgradeInfo upgradeInfo;
    public UIUpgradeList?[] upgradesLists = [];
    public SceneObject? costLable;

    protected Profile? profile;

    private bool isAnnounced;

    /// <summary>
    /// Must match SetDepth: with three lists at depth 10, the lists take 11 to 13 and the details
    /// box 14, four above the base.
    /// </summary>
    public override int MaxDepth => base.MaxDepth + upgradesLists.Length + 1;

    protected abstract PopupWindowEvent.WindowTypes WindowType { get; }

    /// <summary>The lists in the order in which the screen looks for something to select.</summary>
    protected abstract IEnumerable<UIUpgradeList?> ListsByLine { get; }

    public override void Show()
    {
        base.Show();
        RefreshLists();
        UpdateResetButton();
        if (!Build.IsMonetizaionOn)
            costLable?.SetActive(false);
        // Runs after RefreshLists, since it reads the states set there. The IsActive test passes
        // over gem packs hidden while monetization is off.
        ListsByLine
            .SelectMany(list => list?.Buttons ?? [])
            .FirstOrDefault(button => button is { IsBought: false, IsLocked: false, Owner.IsActive: true })
            ?.Select();
        Announce(isOpen: true);
    }

    public override void Hide()
    {
        base.Hide();
        Announce(isOpen: false);
    }

    public override void SetDepth(int aDepth)
    {
        base.SetDepth(aDepth);
        for (var i = 0; i < upgradesLists.Length; i++)
            upgradesLists[i]?.panel.Depth = aDepth + i + 1;
        upgradeInfo.scrollView.GetComponent<Panel>()?.Depth = aDepth + upgradesLists.Length + 1;
    }

    public override void OnEscape() => ShowPrevious(0);

    public void GenerateLists()
    {
        foreach (var list in upgradesLists)
            list?.Generate();
    }

    public void RefreshLists()
    {
        foreach (var list in upgradesLists)
        {
            list?.Refresh();
            list?.ResetScrollView();
        }
    }

    /// <summary>
    /// Each list's Refresh calls this too, so it also runs after a purchase.
    /// </summary>
    public abstract void UpdateResetButton();

    public abstract void OnSwitch();

    public abstract void OnReset();

    /// <summary>Takes the price of a reset, where there is one, and then has the profile refund its upgrades.</summary>
    protected void ResetUpgrades(int price, Action<Profile> refund)
    {
        // The profile is checked before TryPay, so nothing is charged without one, and a refused
        // payment leaves the upgrades as they are.
        if (ProfileManager.CurrentProfile is not { } current || !LevelRestart.TryPay(price))
            return;

        refund(current);
        GenerateLists();
        RefreshLists();
        buttonReset.IsEnabled = false;
        // Comes after the refund, so that the refunded state is what gets synced.
        ParseManager.SyncAllData();
    }

    protected override void OnCurrentProfileChanged(Profile? aProfile)
    {
        // On waking without a profile, null equals the field's first value and nothing is built
        // here; OnStart then generates the lists.
        if (aProfile == profile)
            return;

        // Set before the refresh, because the subclasses' UpdateResetButton reads it.
        profile = aProfile;
        GenerateLists();
        RefreshLists();
        UpdateResetButton();
    }

    protected override void OnWake()
    {
        base.OnWake();
        buttonBack.Bind(buttonBackEventType, OnEscape);
        buttonSwitch.Bind(buttonSwitchEventType, OnSwitch);
        buttonReset.Bind(buttonResetEventType, OnReset);
        OnCurrentProfileChanged(ProfileManager.CurrentProfile);
    }

    protected override void OnStart()
    {
        base.OnStart();
        GenerateLists();
    }

    /// <summary>
    /// Notifies only on a change, so a repeated Show, or a Hide before the first Show, sends
    /// nothing.
    /// </summary>
    private void Announce(bool isOpen)
    {
        if (isAnnounced == isOpen)
            return;

        isAnnounced = isOpen;
        GameEventManager.Notify(new PopupWindowEvent(WindowType, isOpen));
    }
}
