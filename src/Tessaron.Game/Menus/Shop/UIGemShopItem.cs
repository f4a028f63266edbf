namespace Tessaron.Game.Menus.Shop;

/// <summary>A pack in the gems shop. Of all the cells, one is selected.</summary>
public sealed class UIGemShopItem : UIShopItem
{
    private static Action? refreshButton_delegat;

    public string marketId = "";
    public required SceneObject promoObject;
    public required SceneObject crystalSprite;
    public required SceneObject heartSprite;
    public required SceneObject starSprite;
    public required Label promoLable;

    private Button? thisUIButton;
    private string? normalSprite;
    private string? pressedSprite;

    /// <summary>The <see cref="Index"/> of the selected pack.</summary>
    public static int GetCurrentIndex { get; set; }

    /// <summary>The pack's place in the item list of the gems economy.</summary>
    public int Index
    {
        get;
        set => field = Math.Max(value, 0);
    }

    public int Bonus
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            promoObject.SetActive(field > 0);
            if (field > 0)
                promoLable.Text = LanguageManager.GetTextFormatted("MainMenu", "GemsShopBonusBadge", field);
        }
    }

    /// <summary>The price as the store words it.</summary>
    public string Currency
    {
        get;
        set => labelPrice.Text = field = value;
    } = "0.01";

    public Monetization.ItemType Type
    {
        get;
        set
        {
            field = value;
            starSprite.SetActive(value is Monetization.ItemType.IAP_STAR);
            heartSprite.SetActive(value is Monetization.ItemType.IAP_LIFE);
            crystalSprite.SetActive(value is not (Monetization.ItemType.IAP_STAR or Monetization.ItemType.IAP_LIFE));
        }
    }

    public void OnClick()
    {
        GetCurrentIndex = Index;
        refreshButton_delegat?.Invoke();
    }

    public void RefreshButton()
    {
        if (thisUIButton is { } button)
            button.PressedSprite =
                button.HoverSprite =
                button.NormalSprite =
                    Index == GetCurrentIndex ? pressedSprite : normalSprite;
    }

    protected override void OnStart()
    {
        // The button's four sprites are two pairs, plain and selected: one for stars, one for all other packs.
        thisUIButton = GetComponent<Button>();
        (normalSprite, pressedSprite) =
            Type is Monetization.ItemType.IAP_STAR
                ? (thisUIButton?.HoverSprite, thisUIButton?.DisabledSprite)
                : (thisUIButton?.NormalSprite, thisUIButton?.PressedSprite);
        refreshButton_delegat += RefreshButton;
        RefreshButton();
    }

    protected override void OnDestroy() => refreshButton_delegat -= RefreshButton;
}
