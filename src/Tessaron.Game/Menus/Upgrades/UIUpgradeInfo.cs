/*
 * Describes the pack held in lastSelected and passes a press of the buy button on to it. Show
 * rebuilds the text only for a different pack, so Refresh and OnUpgrade clear lastSelected first
 * to force a rebuild. Hide returns the box to its prompt.
 */
namespace Tessaron.Game.Menus.Upgrades;

/// <summary>The details box of an upgrade screen: the selected pack's levels up to the next, and the button that buys it.</summary>
public sealed class UIUpgradeInfo : LocalizedObject
{
    public required Label labelTitle;
    public required Label labelPrice;
    public required Button buttonUpgrade;
    public required Sprite starSprite;
    public required Sprite crystalSprite;
    public EventListener.Types buttonUpgradeEventType;
    public required ScrollView scrollView;
    public required Table table;
    public int precachedLabels = 4;
    public AudioClip? boughtSound;
    public AudioClip? deniedSound;

    private readonly WidgetList<UIUpgradeLabel> upgradeLabelList = new();
    private UIUpgradeButton? lastSelected;

    public IReadOnlyList<UIUpgradeLabel> Lines => upgradeLabelList.Shown;

    public void Show(UIUpgradeButton? aButton)
    {
        if (aButton is null)
            return;

        // Stars and gems can change while the same pack stays selected, so these two are set
        // before the early return. Gem packs stay enabled even when too dear, which lets OnUpgrade
        // play the denied sound.
        buttonUpgrade.IsEnabled = !aButton.IsBought && aButton.Purchasable;
        labelPrice.SetAffordable(aButton.IsBought || aButton.IsAffordable);
        if (aButton == lastSelected)
            return;

        starSprite.SetActive(!aButton.IsBuyByCrystals);
        crystalSprite.SetActive(aButton.IsBuyByCrystals);
        labelPrice.SetActive(true);
        labelPrice.SetNumber(aButton.UpgradePrice);
        // UpdateText reads this field, so it must be set first.
        lastSelected = aButton;
        UpdateText();
    }

    public void Hide()
    {
        lastSelected = null;
        UpdateText();
        buttonUpgrade.IsEnabled = false;
        labelPrice.SetActive(false);
        // UpdateText returns early without a selection and leaves the old lines standing, so they
        // are cleared here.
        upgradeLabelList.Clear();
    }

    /// <summary>Describes the selected pack anew.</summary>
    public void Refresh()
    {
        (var button, lastSelected) = (lastSelected, null);
        Show(button);
    }

    public void OnUpgrade()
    {
        if (lastSelected is not { } button)
            return;

        // Chosen before buying, because the purchase changes both the balance and the button's
        // next price.
        AudioController.PlaySound(button.IsAffordable ? boughtSound : deniedSound);
        button.BuyUpgrade();
        lastSelected = null;
        // The local copy brings the box back even if the purchase made the button deselect itself
        // and hide it.
        Show(button);
    }

    public override void UpdateText()
    {
        if (lastSelected is not { Line: { } line } button)
        {
            labelTitle.Text = LanguageManager.GetText("MainMenu", "SelectUpgrade");
            return;
        }

        labelTitle.Text = line.Title;
        upgradeLabelList.Clear();
        // With 2 of 5 bought, levels 1 to 3 are listed and the first two marked; with all 5
        // bought, all five are listed and marked.
        for (var level = 1; level <= button.NextUpgradeLevel; level++)
            AddLine()?.Init(line, button.PackLevel, level, hasMark: button.UpgradeLevel >= level);
        table.Reposition();
        if (Lines.Count > 2)
            scrollView.ResetPosition();
    }

    protected override void OnWake()
    {
        base.OnWake();
        buttonUpgrade.Bind(buttonUpgradeEventType, OnUpgrade);
        for (var i = Lines.Count; i < precachedLabels; i++)
            AddLine();
        Hide();
    }

    /// <summary>
    /// After this, showing the same pack again counts as a change and fills the box anew.
    /// </summary>
    protected override void OnDisable() => lastSelected = null;

    private UIUpgradeLabel? AddLine() => upgradeLabelList.Add(nameof(UIUpgradeLabel), table.Transform);
}
