/*
 * Shows an error above all panels, with either the caller's text or the localized login error.
 */
namespace Tessaron.Game.Menus.Social;

/// <summary>Shows an error of the social network.</summary>
public sealed class UIFbErrorPanel : UIBaseDialog
{
    public required Label label;

    public override UIPanelType PanelType => UIPanelType.UIFbErrorPanel;

    public static UIFbErrorPanel? Show(Action? onOkCallback, Action? onCancelCallback)
    {
        var text = LanguageManager.GetText("Facebook", "LoginError");
        // A result equal to DEFAULT_TEXT counts as a missing translation and is replaced by the
        // English text.
        return Show(
            text == LanguageManager.DEFAULT_TEXT ? "Could not connect to facebook" : text,
            onOkCallback,
            onCancelCallback
        );
    }

    public static UIFbErrorPanel? Show(string aText, Action? onOkCallback, Action? onCancelCallback)
    {
        // A panel that is already open keeps its text and callbacks, and the caller gets null.
        if (UIManager.GetPanel<UIFbErrorPanel>() is not { IsShown: false } dialog)
            return null;

        dialog.label.Text = aText;
        dialog.Attach(onOkCallback, onCancelCallback);
        dialog.ShowAboveAll();
        return dialog;
    }
}
