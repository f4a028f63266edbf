/*
 * Shows a server message with an OK button only. Show keeps the message once the dialog has
 * opened, and OkbuttonPress marks it as shown and hides the dialog.
 */
namespace Tessaron.Game.Menus.Social;

/// <summary>Shows one of the server's scheduled messages, which stays due until the player confirms it.</summary>
public sealed class UIParsePopupPanel : UINoticeDialog
{
    private ParsePopUpMsg? parsePopupmsg;

    public override UIPanelType PanelType => UIPanelType.UIParsePopupPanel;

    private static bool IsHeldBack =>
        GameManager.IsLoadingLevel
        && UIManager.FindPanel(UIPanelType.UITutorialPanel) is UITutorialPanel { IsBlockScreenShown: true };

    public static UIParsePopupPanel? ShowPopup(ParsePopUpMsg ppm) => Show(ppm.HeadText, ppm.BodyText, ppm);

    public static UIParsePopupPanel? Show(string aTitle, string aDescription, ParsePopUpMsg? ppm)
    {
        // IsHeldBack is tested first, because Open would already change the texts and show the
        // dialog.
        if (IsHeldBack || Open<UIParsePopupPanel>(aTitle, aDescription, null, null) is not { } dialog)
        {
            Log.Warning("cant show wnd");
            return null;
        }

        Log.Warning("show wnd");
        dialog.parsePopupmsg = ppm;
        dialog.buttonOk?.SetActive(true);
        dialog.buttonCancel?.SetActive(false);
        return dialog;
    }

    /// <summary>
    /// Closes the dialog without calling WasShown, so the message is not confirmed.
    /// </summary>
    public static bool HideIfShown() => Close(UIPanelType.UIParsePopupPanel);

    public void OkbuttonPress()
    {
        // Show accepts a null message, and the button then only hides the dialog.
        parsePopupmsg?.WasShown();
        Hide();
    }
}
