/*
 * Keeps one selected button for each closed type T, since a static member of a generic class is
 * separate for every T. A click moves the highlight and fills the card, while Display applies the
 * lock and drops a selection that has become locked.
 */
namespace Tessaron.Game.Menus.Help;

/// <summary>An entry of a help screen: a portrait that fills the card when pressed, or a lock. One of a kind is selected.</summary>
public abstract class UIHelpButton<T> : CachedComponent
    where T : UIHelpButton<T>
{
    public required Sprite lockIcon;
    public required Sprite highlight;

    public bool IsActive { get; private set; }

    public bool IsLocked { get; private set; } = true;

    protected static T? Selected
    {
        // The static field can outlive its scene, so a destroyed button counts as no selection.
        get => field.Exists() ? field : null;
        set;
    }

    public void SetActiveState(bool state)
    {
        IsActive = state;
        highlight.SetActive(state);
    }

    public void OnClick()
    {
        if (IsActive || IsLocked)
            return;

        Selected?.SetActiveState(false);
        SetActiveState(true);
        ShowCard();
        Selected = (T)this;
    }

    protected abstract void ShowCard();

    protected abstract void HideCard();

    protected void Display(Sprite icon, string portrait, bool isAccessable)
    {
        IsLocked = !isAccessable;
        this.SetTouchable(isAccessable);
        // Done before the highlight is updated, so that no card stays open for a locked entry.
        if (IsLocked && Selected == this)
        {
            Selected = null;
            HideCard();
        }

        icon.ShowPicture(portrait);
        icon.SetActive(isAccessable);
        lockIcon.SetActive(IsLocked);
        SetActiveState(IsActive && isAccessable);
    }
}
