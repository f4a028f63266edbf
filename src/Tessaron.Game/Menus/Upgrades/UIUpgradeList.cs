/*
 * Builds and updates the pack buttons of one line, which a subclass names together with the button
 * template. Generate makes the buttons anew, has the subclass give each its pack, then refreshes
 * and lays them out. Refresh keeps the buttons and also runs after a purchase.
 */
namespace Tessaron.Game.Menus.Upgrades;

/// <summary>A line's pack buttons on an upgrade screen, under a lock while the player lacks the tower or the skill.</summary>
public abstract class UIUpgradeList : CachedComponent
{
    private const int CellHeightWithoutGemPacks = 220;

    public required Panel panel;
    public required ScrollView draggablePanel;
    public required Grid grid;
    public required SceneObject spriteLock;
    public required UIUpgradeInfo upgradeInfo;
    public required UIUpgradePanel upgradePanel;

    private readonly WidgetList<UIUpgradeButton> buttonsList = new();

    /// <summary>The buttons in use, in the order of their packs in the catalogue.</summary>
    public IReadOnlyList<UIUpgradeButton> Buttons => buttonsList.Shown;

    protected abstract UpgradeLine Line { get; }

    protected abstract string ButtonTemplate { get; }

    public void Refresh()
    {
        upgradePanel.UpdateResetButton();
        foreach (var button in Buttons)
        {
            // The test looks at the pack's next upgrade, so a button must have its line before
            // this runs.
            if (button.IsBuyByCrystals && !Build.IsMonetizaionOn)
                button.Hide();
            else
                button.Refresh();
        }
    }

    public void Generate()
    {
        buttonsList.Clear();
        var packs = Line.PackLevels;
        foreach (var pack in packs)
        {
            // If a button cannot be made, the remaining packs are skipped and those already added
            // stay.
            if (buttonsList.Add(ButtonTemplate, grid.Transform) is not { } button)
                break;

            Init(button, pack);
            // The leading number falls as the pack rises: of three packs, pack 1 becomes
            // "2UpgradePack1" and pack 3 "0UpgradePack3".
            button.Owner.Name = FormattableString.Invariant($"{packs.Length - pack}UpgradePack{pack}");
        }
        Refresh();
        grid.Reposition();
    }

    public void ResetScrollView()
    {
        if (!Build.IsMonetizaionOn)
            grid.CellHeight = CellHeightWithoutGemPacks;
        grid.Reposition();
        draggablePanel.ResetPosition();
    }

    public UIUpgradeButton? GetUpgradeButton(int aPackLevel) =>
        Buttons.FirstOrDefault(button => button.PackLevel == aPackLevel);

    protected abstract void Init(UIUpgradeButton button, int packLevel);

    /// <summary>
    /// The first upgrade of pack 1 stands for the whole line. Without a profile the lock is shown.
    /// </summary>
    protected override void OnEnable() =>
        spriteLock.SetActive(ProfileManager.CurrentProfile is not { } profile || !Line.CanBuy(profile, 1, 1));

    protected override void OnDisable() => ResetScrollView();
}
