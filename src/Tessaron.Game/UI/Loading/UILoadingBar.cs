/*
 * Keeps progress within 0 to 1 and skips a bar or label that isn't set, while Reset returns to
 * zero and the localized "Loading" text.
 */
namespace Tessaron.Game.UI.Loading;

/// <summary>A progress bar with a line of text.</summary>
public sealed class UILoadingBar : Component
{
    public ProgressBar? uiProgressBar;
    public Label? uiLabel;

    public void SetValue(float aValue) => uiProgressBar?.Value = Math.Clamp(aValue, 0, 1);

    public void SetText(string aText) => uiLabel?.Text = aText;

    public void Reset()
    {
        SetValue(0);
        SetText(LanguageManager.GetText("MainMenu", "Loading"));
    }
}
