/*
 * Opens a notice dialog and returns what Open gives, which may be null; ShowConnectedToFB only
 * supplies the localized success texts and passes both callbacks on to Show.
 */
namespace Tessaron.Game.Menus.Social;

/// <summary>Says that a login worked.</summary>
public sealed class UISuccessfullyConnectedPanel : UINoticeDialog
{
    public override UIPanelType PanelType => UIPanelType.UISuccessfullyConnectedPanel;

    public static UISuccessfullyConnectedPanel? ShowConnectedToFB(Action? onOk, Action? onCancel) =>
        Show(SocialText("SuccessTitle"), SocialText("SuccessDescription"), onOk, onCancel);

    public static UISuccessfullyConnectedPanel? Show(
        string aTitle,
        string aDescription,
        Action? onOk,
        Action? onCancel
    ) => Open<UISuccessfullyConnectedPanel>(aTitle, aDescription, onOk, onCancel);
}
