/*
 * Builds the question from the download size and shows it in the one shared dialog, on top of all
 * panels. The overload with a size only prepares the text, and the one with a string fills and
 * opens the dialog.
 */
using System.Globalization;

namespace Tessaron.Game.UI.Loading;

/// <summary>Asks whether to download new content.</summary>
public sealed class UIUpdatePanel : UIBaseDialog
{
    public required Label label;

    public override UIPanelType PanelType => UIPanelType.UIUpdatePanel;

    /// <param name="anUpdateSize">In kilobytes.</param>
    public static UIUpdatePanel? Show(long anUpdateSize, Action? onOkCallback, Action? onCancelCallback)
    {
        // Dividing by 1024.0 keeps the fraction: 1536 KB gives 1.5, where whole-number division
        // would give 1.
        var megabytes = LocalNumbers.Write(anUpdateSize / 1024.0, "0.##");
        var text = LanguageManager.GetTextFormatted("MainMenu", "UpdateNeeded", megabytes);

        // The texts themselves may be among what is still to download.
        if (text == LanguageManager.DEFAULT_TEXT)
            text =
                $"Do you want to run the update now?\nThe update is {megabytes} MB big and might take a few minutes.\n";
        return Show(text, onOkCallback, onCancelCallback);
    }

    public static UIUpdatePanel? Show(string aText, Action? onOkCallback, Action? onCancelCallback)
    {
        // If the dialog is already up, its text and callbacks stay as they are and the new
        // callbacks are dropped; null tells the caller so.
        if (UIManager.GetPanel<UIUpdatePanel>() is not { IsShown: false } dialog)
            return null;

        dialog.label.Text = aText;
        dialog.Attach(onOkCallback, onCancelCallback);
        dialog.ShowAboveAll();
        return dialog;
    }
}
