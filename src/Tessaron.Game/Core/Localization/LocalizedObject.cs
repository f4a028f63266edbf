namespace Tessaron.Game.Core.Localization;

/// <summary>A component whose texts follow the language.</summary>
public abstract class LocalizedObject : CachedComponent
{
    /// <summary>Writes the texts anew. Runs when the language changes, and each time the component is enabled.</summary>
    public virtual void UpdateText() { }

    protected override void OnWake() => LanguageManager.onLanguageChanged += UpdateText;

    protected override void OnEnable() => UpdateText();

    protected override void OnDestroy() => LanguageManager.onLanguageChanged -= UpdateText;
}
