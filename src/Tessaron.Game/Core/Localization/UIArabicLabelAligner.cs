namespace Tessaron.Game.Core.Localization;

/// <summary>Aligns the label of its object to the right while the language is Arabic.</summary>
public sealed class UIArabicLabelAligner : LocalizedObject
{
    private Label? label;
    private TextAlignment labelAlignment;

    public override void UpdateText() =>
        label?.Alignment = LanguageManager.CurrentLanguage == "Arabic" ? TextAlignment.Right : labelAlignment;

    protected override void OnWake()
    {
        label = GetComponent<Label>();
        labelAlignment = label?.Alignment ?? default;
        base.OnWake();
    }
}
