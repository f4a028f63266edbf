/*
 * Looks its text up by groupName and keyWord whenever the component is enabled or the language
 * changes, and does nothing without a label.
 */
namespace Tessaron.Game.Core.Localization;

/// <summary>Shows one fixed text, in the current language, on the label of its object.</summary>
public sealed class UILocalizedLabel : LocalizedObject
{
    public string groupName = "Language";
    public string keyWord = "English";

    private Label? label;

    public override void UpdateText() => label?.Text = LanguageManager.GetText(groupName, keyWord);

    public override IEnumerable<string> FindFaults()
    {
        if (GetComponent<Label>() is null)
            yield return "There is no label on this object to localise.";
        // Asks HasText, since GetText would log a warning and return a placeholder.
        if (!LanguageManager.HasText(groupName, keyWord))
            yield return $"There is no text \"{keyWord}\" in the group \"{groupName}\".";
    }

    protected override void OnWake()
    {
        // Found before the base class subscribes to language changes, so that UpdateText has its
        // label.
        label = GetComponent<Label>();
        base.OnWake();
    }
}
