/*
 * Shows one shared message box in several forms, all of which end in Open. The public methods
 * choose the text, the callbacks and the pieces to show, and Open fills the box, places it above a
 * panel and switches the pieces. Since a message is dropped while the box is shown, a caller
 * cannot count on either callback being run.
 */
namespace Tessaron.Game.UI.Common;

/// <summary>A text with OK, Cancel or both. A message that comes while another is open is dropped.</summary>
public sealed class UIMessageBoxPanel : UIBaseDialog
{
    public required Label label;
    public required Sprite crystalSprite;

    /// <summary>
    /// Each piece has its own bit, so that they combine: OK with the gem is 1 + 4 = 5, in which
    /// HasFlag finds no Cancel.
    /// </summary>
    [Flags]
    private enum Pieces
    {
        Ok = 1,
        Cancel = 2,
        Gem = 4,
    }

    public override UIPanelType PanelType => UIPanelType.UIMessageBoxPanel;

    public static void ShowWithBothButtons(
        string aText,
        UIPanelObject? aTargetPanel,
        Action? onOkCallback,
        Action? onCancelCallback
    ) => Open(aText, aTargetPanel, Pieces.Ok | Pieces.Cancel, onOkCallback, onCancelCallback);

    /// <summary>Shows a text, or a readable one in place of a store's own error.</summary>
    public static void ShowWithOnlyOkButton(string aText, UIPanelObject? aTargetPanel, Action? onOkCallback)
    {
        // Looks for the marker anywhere in the text, case included. A text with both markers gets
        // the message about the connection, as that test comes first.
        if (aText.Contains("SKErrorDomain", StringComparison.Ordinal))
            aText = Text("SlowInternetConnection");
        else if (aText.Contains("User canceled.", StringComparison.Ordinal))
            aText = Text("UserCanceledIAP");
        Open(aText, aTargetPanel, Pieces.Ok, onOkCallback, null);
    }

    public static void ShowWithOnlyCancelButton(string aText, UIPanelObject? aTargetPanel, Action? onCancelCallback) =>
        Open(aText, aTargetPanel, Pieces.Cancel, null, onCancelCallback);

    public static void ShowNoInternetConnection(UIPanelObject? aTargetPanel, Action? onOkCallback) =>
        Open(Text("NoInternetConnection"), aTargetPanel, Pieces.Ok, onOkCallback, null);

    public static void ShowNoMarketConnection(UIPanelObject? aTargetPanel, Action? onOkCallback) =>
        Open(Text("NoMarketConnection"), aTargetPanel, Pieces.Ok, onOkCallback, null);

    public static void ShowLoadingFail(UIPanelObject? aTargetPanel, Action? onOkCallback, Action? onCancelCallback) =>
        ShowWithBothButtons(Text("LoadingFail"), aTargetPanel, onOkCallback, onCancelCallback);

    public static void ShowFyberReward(string aText, UIPanelObject? aTargetPanel, Action? onOkCallback) =>
        Open(aText, aTargetPanel, Pieces.Ok | Pieces.Gem, onOkCallback, null);

    private static string Text(string key) => LanguageManager.GetText("MainMenu", key);

    private static void Open(string text, UIPanelObject? target, Pieces pieces, Action? onOk, Action? onCancel)
    {
        // Fails both when there is no such panel and when it is already shown. The open message
        // keeps its text and callbacks.
        if (UIManager.GetPanel<UIMessageBoxPanel>() is not { IsShown: false } box)
            return;

        box.label.Text = text;
        box.Attach(onOk, onCancel);
        // A target that is missing or no longer exists is replaced by the top panel.
        box.ShowAbove(target.Exists() ? target : UIManager.TopPanel);
        // Every piece is set at each opening, because the box still has those of the previous
        // message.
        box.buttonOk?.SetActive(pieces.HasFlag(Pieces.Ok));
        box.buttonCancel?.SetActive(pieces.HasFlag(Pieces.Cancel));
        box.crystalSprite.SetActive(pieces.HasFlag(Pieces.Gem));
        // The grid is arranged after the buttons are switched, so that it goes by those now
        // active.
        box.buttonOk?.Owner.GetComponentInParents<Grid>()?.Reposition();
    }
}
