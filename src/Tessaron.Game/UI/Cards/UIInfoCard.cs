using System.Globalization;

namespace Tessaron.Game.UI.Cards;

/// <summary>What the cards of mobs and towers share: a title over boxes of lines, rebuilt when the language changes.</summary>
public abstract class UIInfoCard : LocalizedObject
{
    public required Label title;
    public Panel? panel;
    public required Table table;
    public required UIAttributeBox attributesBox;
    public required UIAttributeBox abilitiesBox;

    /// <summary>The key of the title that a card without content shows.</summary>
    protected abstract string PromptKey { get; }

    private Component Body => panel ?? (Component)table;

    public virtual void Show() => Body.SetActive(true);

    public virtual void Hide()
    {
        Body.SetActive(false);
        UpdateText();
    }

    public override void UpdateText()
    {
        if (!Body.Owner.IsActive || !table.Owner.IsActive)
            title.Text = LanguageManager.GetText("MainMenu", PromptKey);
        else if (attributesBox.AttributesCount > 0)
            ShowAgain();
    }

    protected static string Figure(float value) => LocalNumbers.Write(value, "0.#");

    protected static void Begin(UIAttributeBox box, string titleKey)
    {
        box.Title = LanguageManager.GetText("MainMenu", titleKey);
        box.ClearContent();
    }

    /// <summary>Fills the card with what it showed last.</summary>
    protected abstract void ShowAgain();

    protected void ListAbilities<T>(IReadOnlyCollection<T> abilities, Func<T, IEnumerable<string>> textsOf)
    {
        Begin(abilitiesBox, "Abilities");
        abilitiesBox.AddLabel(
            abilities.Count == 0
                ? LanguageManager.GetText("MainMenu", "None")
                : string.Join(", ", abilities.SelectMany(textsOf))
        );
    }

    protected override void OnWake()
    {
        base.OnWake();

        // A card that was filled before its screen first showed stays filled.
        if (attributesBox.AttributesCount == 0)
            Hide();
    }
}
