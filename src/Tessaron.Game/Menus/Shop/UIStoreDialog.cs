namespace Tessaron.Game.Menus.Shop;

/// <summary>A dialog that sells something for money, and so opens only while the store can be reached.</summary>
public abstract class UIStoreDialog : UIBaseDialog
{
    /// <summary>The price of an item that no store has priced yet.</summary>
    protected const string UnknownPrice = "0.01$";

    /// <summary>Whether there are no friends to ask and no battle under way, so that a refill is a plain purchase.</summary>
    protected static bool IsRefillAPurchase =>
        !Build.HasRequests
        && (
            GameManager.CurrentGameState == GameManager.GameState.MainMenu
            || UIManager.IsShown(UIPanelType.UIPausePanel)
            || UIManager.IsShown(UIPanelType.UIWinPanel)
            || UIManager.IsShown(UIPanelType.UILosePanel)
        );

    /// <summary>The dialog if it can open now. When there is no store, the player is told so.</summary>
    protected static T? Reach<T>()
        where T : UIStoreDialog
    {
        if (Monetization.HasMarketConnection && GameManager.HasInternetConnection)
            return UIManager.GetPanel<T>() is { IsShown: false } dialog ? dialog : null;

        UIMessageBoxPanel.ShowNoMarketConnection(null, null);
        return null;
    }

    protected static string Text(string key) => LanguageManager.GetText("MainMenu", key);

    protected static string Text(string key, params object[] values) =>
        LanguageManager.GetTextFormatted("MainMenu", key, values);

    protected void Open(UIPanelObject? target, bool isInstead, Action? onOk, Action? onCancel)
    {
        target = target.Exists() ? target : UIManager.TopPanel;
        Attach(onOk, onCancel);
        if (isInstead)
            ShowInstead(target, 0);
        else
            ShowAbove(target);
    }
}
