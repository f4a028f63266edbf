namespace Tessaron.Game.UI.Common;

/// <summary>Restarts the level on behalf of a screen, for its price in gems.</summary>
public static class LevelRestart
{
    /// <summary>Pays and restarts, or offers the shop above the screen when the gems do not suffice.</summary>
    public static void Request(UIPanelObject? aPanel, Action? onRefilled)
    {
        if (GameManager.LastLoadedLevelInfo is { } level && TryPay(level.RestartCost))
            GameManager.RestartLevel(showLoadingProgress: true);
        else
            UIGemsShopPanel.ShowToRefill(aPanel, false, onRefilled, null);
    }

    /// <summary>Takes a level's price, which only a build with monetization asks for.</summary>
    public static bool TryPay(int aPrice)
    {
        if (!Build.IsMonetizaionOn)
            return true;
        if (!Monetization.IsEnoughGems(aPrice))
            return false;

        Monetization.ReduceGems(aPrice);
        return true;
    }
}
