/*
 * Keeps the amount and price of a shop cell and rewrites the matching label on each set, raising
 * negative values to zero.
 */
namespace Tessaron.Game.Menus.Shop;

/// <summary>A cell of a shop: an amount and its price.</summary>
public class UIShopItem : CachedComponent
{
    public required Label labelAmount;
    public required Label labelPrice;
    public string priceSign = "";

    private float price;

    public int Amount
    {
        get;
        set => labelAmount.SetNumber(field = Math.Max(value, 0));
    }

    public int Price
    {
        // Rounds up, so a RealPrice of 1.2 reads as 2 here.
        get => (int)MathF.Ceiling(price);
        set
        {
            price = Math.Max(value, 0);
            labelPrice.Text = FormattableString.Invariant($"{price}{priceSign}");
        }
    }

    /// <summary>
    /// Shares its field and label with Price; the setter used last decides the format.
    /// </summary>
    public float RealPrice
    {
        get => price;
        set
        {
            price = Math.Clamp(value, 0, float.MaxValue);
            labelPrice.Text = LocalNumbers.Write(price, "0.00") + priceSign;
        }
    }
}
