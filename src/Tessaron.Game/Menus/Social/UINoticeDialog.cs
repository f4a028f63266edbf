namespace Tessaron.Game.Menus.Social;

/// <summary>A dialog that reports something with a title and a description, above all other panels.</summary>
public abstract class UINoticeDialog : UIBaseDialog
{
    public required Label labelTitle;
    public required Label labelDescription;

    protected static string SocialText(string key) => LanguageManager.GetText("Facebook", key);

    /// <summary>Opens the dialog of a type; none when it is missing or already shown.</summary>
    protected static T? Open<T>(string title, string description, Action? onOk, Action? onCancel)
        where T : UINoticeDialog
    {
        if (UIManager.GetPanel<T>() is not { IsShown: false } dialog)
            return null;

        dialog.labelTitle.Text = title;
        dialog.labelDescription.Text = description;
        dialog.Attach(onOk, onCancel);
        dialog.ShowAboveAll();
        return dialog;
    }

    /// <summary>Hides the dialog of a type, and tells whether it was shown.</summary>
    protected static bool Close(UIPanelType type)
    {
        if (!UIManager.IsShown(type))
            return false;

        UIManager.Hide(type);
        return true;
    }
}
