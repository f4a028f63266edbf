/*
 * Turns taps and a sliding finger into previews and actions. OnClick handles taps itself; for a
 * held finger the panel sends OnTouchHover as the finger crosses buttons, and OnTouchRelease when
 * it closes. Both routes end in the same pair of handlers, chosen by ButtonType, and share the
 * static lastActiveButton.
 */
namespace Tessaron.Game.UI.Battle.Ring;

public sealed partial class UIBuildingButton
{
    /// <summary>The first tap selects the button and the second acts. A sale acts at once.</summary>
    public void OnClick()
    {
        // The buttons stay in reach while the ring shrinks away, where a double click would sell twice.
        if (Ring is { IsOverlayShown: false })
            return;

        // lastActiveButton stays set after a button loses its hover, so isHovered has to agree. A
        // tap on a selected but locked button falls through and shows its card again.
        if (ButtonType == Type.Sale || (lastActiveButton == this && isHovered && !isLocked))
        {
            OnTouchHover(false);
            OnTouchRelease();
            // False, because the button has just acted, and Close would otherwise send a release
            // to the hovered object too.
            UIBuildingPanel.Hide(notifyHoveredObject: false);
            return;
        }

        // The old button goes first: its handler puts the card away, and would wipe the new
        // button's card if it ran second.
        if (lastActiveButton != this)
            lastActiveButton?.OnTouchHover(false);
        OnTouchHover(true);
    }

    public void OnTouchHover(bool isOver)
    {
        if (isOver)
            lastActiveButton = this;
        IsHovered = isOver;
        Action<bool> preview = ButtonType switch
        {
            Type.Building => OnHoverBuilding,
            Type.Sale => OnHoverSale,
            Type.Sealing => OnHoverSealing,
            _ => OnHoverResource,
        };
        preview(isOver);
    }

    public void OnTouchRelease()
    {
        Action act = ButtonType switch
        {
            Type.Building => OnReleaseBuilding,
            Type.Sale => OnReleaseSale,
            Type.Sealing => OnReleaseSealing,
            _ => OnReleaseResource,
        };
        act();
    }

    public void OnHoverBuilding(bool isOver)
    {
        if (isOver && TowerAttributes is not null)
        {
            Ring?.ShowInfo(TowerType);
            Ring?.ShowExtendedRadius(TowerAttributes.attackRange);
        }
        else
        {
            Ring?.HideInfo();
            Ring?.HideExtendedRadius();
        }
    }

    public void OnHoverSale(bool isOver) => Explain("Sale", isOver);

    public void OnHoverSealing(bool isOver) => Explain("Sealing", isOver);

    public void OnHoverResource(bool isOver) => Explain("Resource", isOver);

    public void OnReleaseBuilding()
    {
        // Both ranges go even when the button is locked and nothing is built.
        Ring?.HideCurrentRadius();
        Ring?.HideExtendedRadius();
        if (!isLocked)
            BuildTower();
    }

    public void OnReleaseSale() => SellTower();

    public void OnReleaseSealing()
    {
        if (!isLocked)
            SealTrack();
    }

    public void OnReleaseResource()
    {
        if (!isLocked)
            OccupyResourceField();
    }

    /// <summary>
    /// On a tower, HideInfo brings back that tower's own card.
    /// </summary>
    private static void Explain(string key, bool isOver)
    {
        if (isOver)
            Ring?.ShowInfo(LanguageManager.GetText("BuildingMenu", key));
        else
            Ring?.HideInfo();
    }
}
