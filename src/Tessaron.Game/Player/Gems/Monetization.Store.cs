/*
 * Keeps the items on sale and carries a purchase from request to delivery. PurchaseShopItem
 * remembers the item and its callback, and onSuccessPurchaseSwitch later delivers that item, runs
 * the callback and empties both fields. There is room for one purchase, so a new request replaces
 * the one before it.
 */
namespace Tessaron.Game.Player.Gems;

public static partial class Monetization
{
    private static ShopItem lifeItem = new();
    /// <summary>
    /// The purchase in progress; null means there is none, and a success report is then logged as
    /// an error.
    /// </summary>
    private static ShopItem? currentShopItemI;
    private static Action? successPurchaseDelegate;
    private static readonly List<ShopItem> gemsItems = [];
    private static bool hasMarketConnection;

    public static bool HasMarketConnection
    {
        get => hasMarketConnection;
        set => hasMarketConnection = value;
    }

    public static ShopItem LifeItem => lifeItem;

    public static int GemListSize => gemsItems.Count;

    /// <summary>
    /// Items with the same Android id appear once, so this can be shorter than GemListSize and its
    /// indexes need not match the list.
    /// </summary>
    public static string[] IDs => [.. gemsItems.Select(item => item.marketId_android).Distinct()];

    public static ShopItem? GetGemFromList(int index)
    {
        if (index >= 0 && index < gemsItems.Count)
            return gemsItems[index];

        ZRKDebug.LogError("Out of index in gemsItems list");
        return null;
    }

    public static void AddNewGemItem() => gemsItems.Add(new ShopItem());

    /// <summary>
    /// Throws on an index outside the list, where GetGemFromList returns null. Later items move
    /// down by one.
    /// </summary>
    public static void RemoveGemFromList(int index) => gemsItems.RemoveAt(index);

    public static void UpdateGemsFromParse(List<ShopItem> items)
    {
        gemsItems.Clear();
        gemsItems.AddRange(items);
        // The last life item wins, and without one the current item stays. It also remains in
        // gemsItems, so indexes there match the list passed in.
        lifeItem = items.FindLast(item => item.type == ItemType.IAP_LIFE) ?? lifeItem;
    }

    /// <summary>Does nothing: there is no store to ask for its prices.</summary>
    public static void UpdateGemShopItems() { }

    /// <summary>Does nothing, and calls neither callback: there is no store that sells lives.</summary>
    public static void PurchaseLives(Action? onSuccess, Action? onFail) { }

    public static void PurchaseShopItem(int index, Action? onSuccess)
    {
        // Without a connection nothing is remembered and onSuccess is not called.
        if (!hasMarketConnection)
        {
            UIMessageBoxPanel.ShowNoMarketConnection(null, null);
            return;
        }

        // A bad index throws here, before either field has changed.
        currentShopItemI = gemsItems[index];
        successPurchaseDelegate = onSuccess;
    }

    /// <summary>What the store calls once the purchase in progress is paid.</summary>
    public static void onSuccessPurchaseSwitch()
    {
        if (currentShopItemI is not { } item)
        {
            ZRKDebug.LogError("onSuccessPurchase: Fail. ShopItem == null");
            return;
        }

        ZRKDebug.Log("onSuccessPurchase");
        // Delivery comes before the callback, so the callback runs after the item has been
        // handled.
        Deliver(item);
        successPurchaseDelegate?.Invoke();
        currentShopItemI = null;
        successPurchaseDelegate = null;
    }

    private static void Deliver(ShopItem item)
    {
        switch (item.type)
        {
            case ItemType.IAP_GEM:
                Log.Info($"Success Purchase IAP_GEM: {item.count} {item.currency} {item.bonus}");
                // The bank is credited before Save and the sync, so that both work on the new
                // balance.
                IncreaseBankGems(item.count);
                Save();
                ZRKAnalytics.PurchaseDiamonds(item.currency, item.cost);
                ParseManager.SyncAllData();
                break;
            case ItemType.IAP_STAR:
                Log.Info("Success Purchase IAP_STAR");
                // Without a current profile, the null-conditional assignment adds nothing.
                ProfileManager.CurrentProfile?.ExperiencePoints += item.count;
                ParseManager.SyncAllData();
                UIRequestSuccessfullPanel.ShowStarsReward(item.count, null);
                break;
            case ItemType.IAP_LIFE or ItemType.IAP_PREMIUM:
                Log.Info($"Success Purchase {item.type}");
                break;
        }
    }
}
