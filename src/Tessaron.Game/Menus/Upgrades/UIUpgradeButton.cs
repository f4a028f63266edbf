namespace Tessaron.Game.Menus.Upgrades;

/// <summary>A pack on an upgrade screen. It fills the details box when selected, and buys the pack's next upgrade.</summary>
public abstract partial class UIUpgradeButton : CachedComponent
{
    private UIUpgradeList? upgradeList;
    private UIUpgradeInfo? upgradeInfo;

    /// <summary>None until the list has given the button its pack.</summary>
    public UpgradeLine? Line { get; private set; }

    public int PackLevel { get; private set; } = 1;

    /// <summary>How many of the pack's upgrades are bought.</summary>
    public int UpgradeLevel { get; private set; }

    public int LastUpgradeLevel { get; private set; } = 1;

    public int NextUpgradeLevel => Math.Min(UpgradeLevel + 1, LastUpgradeLevel);

    public bool IsBuyByCrystals => NextUpgrade?.IsBuyByCrystals ?? false;

    public int UpgradePrice => NextUpgrade?.Cost ?? int.MaxValue;

    /// <summary>Gems are counted only at the moment of buying.</summary>
    public bool Purchasable => ProfileManager.CurrentProfile is not null && (IsBuyByCrystals || IsAffordable);

    public bool IsAffordable =>
        UpgradePrice <= (IsBuyByCrystals ? Monetization.TotalGems : ProfileManager.CurrentProfile?.ExperiencePoints);

    public abstract EventListener.Types ButtonEventType { get; }

    /// <summary>The selected one of all buttons of this class.</summary>
    protected abstract UIUpgradeButton? Selected { get; set; }

    private UpgradeOffer? NextUpgrade => Line?.Find(PackLevel, NextUpgradeLevel);

    public void Select()
    {
        if (IsLocked || Selected == this)
            return;

        Selected?.IsActive = false;
        upgradeInfo?.Show(this);
        IsActive = true;
        Selected = this;
    }

    public void BuyUpgrade()
    {
        // A bought-out pack has no next upgrade: its last one would be paid for a second time.
        if (IsBought || !IsAffordable || ProfileManager.CurrentProfile is not { } profile)
            return;

        var price = UpgradePrice;
        if (IsBuyByCrystals)
            Monetization.ReduceGems(price);
        else
            profile.ExperiencePoints -= price;

        Line?.Deliver(profile, PackLevel, NextUpgradeLevel, price);
        upgradeList?.Refresh();
    }

    public virtual void Refresh()
    {
        if (Line is null)
            return;

        if (Line.LevelsOf(PackLevel) is { Length: > 0 } levels)
            (UpgradeLevel, LastUpgradeLevel) = (levels.TakeWhile(Has).Count(), levels.Length);

        var profile = ProfileManager.CurrentProfile;
        var isOpen = profile is not null && Line.CanBuy(profile, PackLevel, NextUpgradeLevel);
        if (IsActive && (IsLocked == isOpen || profile is null))
            Deselect();

        IsBought = UpgradeLevel == LastUpgradeLevel && Has(UpgradeLevel);

        // Gems buy a pack out of turn.
        IsLocked = !isOpen && (profile is null || !IsBuyByCrystals || IsBought);
        this.SetTouchable(!IsLocked);
        UpdateLabels();
        if (Selected == this)
            upgradeInfo?.Show(this);
    }

    protected void Init(UIUpgradeList list, UIUpgradeInfo info, UpgradeLine line, int packLevel)
    {
        if (IsActive && packLevel != PackLevel)
            Deselect();

        (upgradeList, upgradeInfo, Line, PackLevel) = (list, info, line, packLevel);
        Refresh();

        // After a reset or a change of profile the box would go on showing what was bought before.
        if (IsActive)
            info.Refresh();
    }

    protected override void OnWake() => this.Bind(ButtonEventType, Select);

    protected override void OnEnable() => Refresh();

    private bool Has(int level) =>
        ProfileManager.CurrentProfile is { } profile && Line is { } line && line.IsBought(profile, PackLevel, level);

    private void Deselect()
    {
        upgradeInfo?.Hide();
        IsActive = false;
        Selected = null;
    }
}
