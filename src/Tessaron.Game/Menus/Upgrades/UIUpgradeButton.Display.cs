/*
 * Draws the pack button from its locked, bought and active states. Setting any of them redraws the
 * sprites at once, even when the value stays the same, whereas the labels wait for Refresh.
 */
namespace Tessaron.Game.Menus.Upgrades;

public abstract partial class UIUpgradeButton
{
    public required Sprite spriteIcon;
    public required SceneObject spritePlus;
    public required SceneObject spriteCheck;
    public required SceneObject spriteLock;
    public required SceneObject spritePremiumLock;
    public required SceneObject spriteSelection;
    public required SceneObject spriteUpgrades;
    public required Label labelUpgrades;
    public Label? labelCrystalPrice;

    /// <summary>
    /// The initial value goes straight to the backing field, so no sprite is touched during
    /// construction.
    /// </summary>
    public bool IsLocked
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Whether the whole pack is bought.</summary>
    public bool IsBought
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsActive
    {
        get;
        set => Change(ref field, value);
    }

    public void Show() => this.SetActive(true);

    public void Hide() => this.SetActive(false);

    public void UpdateSprites()
    {
        spritePlus.SetActive(IsLocked || !IsBought);
        spriteCheck.SetActive(!IsLocked && IsBought);
        spriteSelection.SetActive(IsActive);
        // A gem pack shows the premium lock instead of this one, until it is bought.
        spriteLock.SetActive(IsLocked && !IsBuyByCrystals);
        spriteUpgrades.SetActive(!IsLocked || IsBuyByCrystals);
        spritePremiumLock.SetActive(IsBuyByCrystals && !IsBought);
        // IconOf looks up only the plain name, so each picture it can return needs a twin with
        // "Gray" at the end.
        if (NextUpgrade is { } next)
            spriteIcon.SpriteName = Line?.IconOf(next) + (IsLocked ? "Gray" : "");
    }

    private void UpdateLabels()
    {
        labelUpgrades.Text = FormattableString.Invariant($"{UpgradeLevel}/{LastUpgradeLevel}");
        // Without an offer the price is int.MaxValue, but IsBuyByCrystals is then false, so that
        // number is not shown here.
        if (IsBuyByCrystals && !IsBought)
            labelCrystalPrice?.SetNumber(UpgradePrice);
    }

    private void Change(ref bool state, bool value)
    {
        state = value;
        UpdateSprites();
    }
}
