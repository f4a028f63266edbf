/*
 * Builds the cells of the gems shop from the item list in Monetization. AddAllObjects filters the
 * items and passes each to AddObject, which copies the template, keeps the new cell in cellList
 * and writes its values through Fill, the step shared with UpdateShopOjects. Once there are cells,
 * later calls of AddAllObjects only lay out the grid and reset the scrolling.
 */
using System.Globalization;

namespace Tessaron.Game.Menus.Shop;

public sealed partial class UIGemsShopPanel
{
    public required Grid grid;
    public required ScrollView scrollView;

    /// <summary>The cell that is copied for each pack.</summary>
    public required Template cellObject;

    private readonly List<UIGemShopItem> cellList = [];

    public IReadOnlyList<UIGemShopItem> Cells => cellList;

    /// <summary>Lists the packs on sale, the first time, with the smallest selected.</summary>
    public void AddAllObjects()
    {
        if (cellList.Count == 0)
        {
            // The index counts items in the economy's list, so items that are not on sale leave
            // gaps in the cells' Index values.
            for (var index = 0; index < Monetization.GemListSize; index++)
            {
                if (Monetization.GetGemFromList(index) is { } item && IsOnSale(item))
                    AddObject(
                        index,
                        item.marketId_android,
                        item.count,
                        item.cost,
                        item.currency,
                        item.bonus,
                        item.type
                    );
            }
            // OnClick stores the selection and redraws the cells that have started; the others
            // redraw themselves in OnStart. With no packs, MinBy gives null and nothing is
            // selected.
            cellList.MinBy(cell => cell.Amount)?.OnClick();
        }
        grid.Reposition();
        scrollView.ResetPosition();
    }

    public void AddObject(
        int index,
        string market_id,
        int amount,
        int price,
        string currency,
        int bonus,
        Monetization.ItemType type
    )
    {
        if (cellObject.Instantiate(grid.Transform).GetComponent<UIGemShopItem>() is not { } cell)
            return;

        cellList.Add(cell);
        Fill(cell, index, amount, price, currency, bonus);
        (cell.marketId, cell.Type) = (market_id, type);
        // Padding with zeros, as in 00000500 for 500, lets names compared as text follow the
        // amounts, up to eight digits.
        cell.Owner.Name = amount.ToString("D8", CultureInfo.InvariantCulture);
    }

    public void UpdateShopOjects(int index, int amount, int price, string currency, int bonus)
    {
        Fill(cellList[index], index, amount, price, currency, bonus);
        cellList[index].Owner.Name = amount.ToString(CultureInfo.InvariantCulture);
    }

    private static bool IsOnSale(Monetization.ShopItem item) =>
        item
            is {
                type: Monetization.ItemType.IAP_GEM or Monetization.ItemType.IAP_STAR,
                isActive: true,
                marketId_android.Length: > 0,
                currency: not UnknownPrice,
            };

    private static void Fill(UIGemShopItem cell, int index, int amount, int price, string currency, int bonus)
    {
        (cell.Index, cell.Amount, cell.Price, cell.Bonus) = (index, amount, price, bonus);
        // This must follow Price, whose setter writes the bare number to the same label: the last
        // write is the one the player sees.
        cell.Currency = ConstantManager.SetPriceSymbol(currency);
    }
}
