namespace Tessaron.Game.Menus.Social;

/// <summary>Says that a login is under way. It has no buttons: the login's result closes it.</summary>
public sealed class UIConnectingPanel : UINoticeDialog
{
    public override UIPanelType PanelType => UIPanelType.UIConnectingPanel;

    public static UIConnectingPanel? ShowConnectingToFB() =>
        Show(SocialText("ConnectingTitle"), SocialText("ConnectingDescription"));

    public static UIConnectingPanel? Show(string aTitle, string aDescription)
    {
        var dialog = Open<UIConnectingPanel>(aTitle, aDescription, null, null);
        dialog?.buttonOk?.SetActive(false);
        dialog?.buttonCancel?.SetActive(false);
        return dialog;
    }

    public static bool HideIfShown() => Close(UIPanelType.UIConnectingPanel);
}
