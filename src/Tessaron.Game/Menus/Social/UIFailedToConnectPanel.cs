/*
 * Shows a failed login through UINoticeDialog.Open, with the caller's callbacks on its buttons.
 */
namespace Tessaron.Game.Menus.Social;

/// <summary>Says that a login failed, and offers to try again.</summary>
public sealed class UIFailedToConnectPanel : UINoticeDialog
{
    public override UIPanelType PanelType => UIPanelType.UIFailedToConnectPanel;

    public static UIFailedToConnectPanel? ShowFailedToConnectToFB(Action? onOk, Action? onCancel) =>
        Show(SocialText("FailedTitle"), SocialText("FailedDescription"), onOk, onCancel);

    /// <summary>
    /// Returns null when the panel is missing or already shown, and the callbacks are then not
    /// attached.
    /// </summary>
    public static UIFailedToConnectPanel? Show(string aTitle, string aDescription, Action? onOk, Action? onCancel) =>
        Open<UIFailedToConnectPanel>(aTitle, aDescription, onOk, onCancel);
}
