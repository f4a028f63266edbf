namespace Tessaron.Game.Menus.Social;

/// <summary>Tells the player of gems or stars that have arrived: from friends, or as a reward.</summary>
public sealed class UIRequestSuccessfullPanel : UINoticeDialog
{
    public required SceneObject closeButtno;

    public override UIPanelType PanelType => UIPanelType.UIRequestSuccessfullPanel;

    public static UIRequestSuccessfullPanel? ShowDiamonds(
        int aDiamondsAmount,
        Action? onOk = null,
        Action? onCancel = null
    ) =>
        Show(
            SocialText("RequestSuccessfullTitle"),
            LanguageManager.GetTextFormatted("Facebook", "RequestSuccessfullDescription", aDiamondsAmount),
            onOk,
            onCancel
        );

    public static UIRequestSuccessfullPanel? Show(string aTitle, string aDescription, Action? onOk, Action? onCancel)
    {
        var dialog = Open<UIRequestSuccessfullPanel>(aTitle, aDescription, onOk, onCancel);
        dialog?.closeButtno.SetActive(true);
        return dialog;
    }

    /// <param name="onOkAndCancel">Runs when the notice closes, or at once when it cannot be shown.</param>
    public static void ShowDiamandReward(int aDiamondsAmount, Action? onOkAndCancel)
    {
        if (!ShowReward("NotificationFyberDiamondsReceive", aDiamondsAmount, onOkAndCancel))
            onOkAndCancel?.Invoke();
    }

    /// <param name="onOkAndCancel">Runs only when the notice cannot be shown.</param>
    public static void ShowStarsReward(int aStartAmount, Action? onOkAndCancel)
    {
        if (!ShowReward("NotificationStarsReceive", aStartAmount, null))
            onOkAndCancel?.Invoke();
    }

    /// <summary>A reward has only OK, whose callback lets the gem counters go on: the back key must not get round it.</summary>
    public override void OnEscape()
    {
        if (closeButtno.IsActive)
            OnCancel();
        else
            OnOk();
    }

    private static bool ShowReward(string key, int amount, Action? onOk)
    {
        var description = LanguageManager.GetTextFormatted("Notifications", key, amount);
        var dialog = Open<UIRequestSuccessfullPanel>("", description, onOk, null);
        dialog?.closeButtno.SetActive(false);
        return dialog is not null;
    }
}
