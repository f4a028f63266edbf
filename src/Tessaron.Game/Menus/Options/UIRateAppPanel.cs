/*
 * Asks the player to rate the app and remembers a yes. ShowToRate stops if the stored mark is set;
 * otherwise it goes through the connection check to Ask, which opens the dialog over the top
 * panel. OnOk sets the mark, closes the dialog and opens the store page.
 */
using System.Globalization;

namespace Tessaron.Game.Menus.Options;

/// <summary>Asks for a review in the store, until the player has once agreed.</summary>
public sealed class UIRateAppPanel : UIBaseDialog
{
    /// <summary>
    /// The mark is stored under this exact spelling; with another key, players who have agreed
    /// would be asked again.
    /// </summary>
    private const string HasRatedKey = "IS_PALYER_RATE_APP";

    public required Label labelTitle;
    public required Label labelDescription;
    public string templateReviewURLAndroid = "market://details?id={0}";

    public override UIPanelType PanelType => UIPanelType.UIRateAppPanel;

    public override int MaxDepth => Depth + 1;

    public static void ShowToRate()
    {
        if (Preferences.GetInt(HasRatedKey) == 0)
            GameManager.Instance.CheckConnect(Ask);
    }

    public static void Show(UIPanelObject? aTargetPanel, bool insteadTargetPanel, string aTitle, string aDescription)
    {
        if (UIManager.GetPanel<UIRateAppPanel>() is not { } dialog)
            return;

        dialog.labelTitle.Text = aTitle;
        dialog.labelDescription.Text = aDescription;
        dialog.Attach(null, null);
        dialog.ShowAbove(aTargetPanel);
        Log.Info("Showing UIRateAppPanel");
    }

    public override void OnOk()
    {
        // Written before the store opens, so it records the player's consent and not a finished
        // review.
        Preferences.SetInt(HasRatedKey, 1);
        OnCancel();

        var link = string.Format(CultureInfo.InvariantCulture, templateReviewURLAndroid, ConstantManager.androidAppId);
        ZRKDebug.Log($"Rate App URL: {link}");
        Device.OpenUrl(link);
    }

    private static void Ask() =>
        Show(
            UIManager.TopPanel,
            false,
            LanguageManager.GetText("Notifications", "RateMyAppTitel"),
            LanguageManager.GetText("Notifications", "RateMyAppDescription")
        );
}
