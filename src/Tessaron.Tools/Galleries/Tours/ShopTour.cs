/*
 * Photographs the gem shop, first as it answers without a store and then filled by hand, followed
 * by the dialogs for refills and lives. The packs and labels are set directly on the panels, so no
 * purchase is involved. All but the first picture go through the local Snap, which shows a panel,
 * takes the picture and hides the panel again.
 */
using Tessaron.Game.Core.Localization;
using Tessaron.Game.Menus.Shop;
using Tessaron.Game.UI.Framework;
using static Tessaron.Game.Player.Gems.Monetization;

namespace Tessaron.Tools.Galleries.Tours;

/// <summary>What asking for gems brings without a store, and the dialogs that a store would open, with made-up prices.</summary>
public sealed class ShopTour : ITour
{
    public void Walk(Tourist tourist)
    {
        tourist.GoToMap();
        UIGemsShopPanel.ShowToBuy(null, false, null, null);
        tourist.Snap("NoStore");
        tourist.Game.PressBack();

        var shop = UIManager.GetPanel<UIGemsShopPanel>()!;
        shop.labelTitle.Text = LanguageManager.GetText("MainMenu", "NoDiamonds");
        shop.AddObject(0, "", 20, 1, "0.99USD", 0, ItemType.IAP_GEM);
        shop.AddObject(1, "", 30, 2, "1.99USD", 0, ItemType.IAP_STAR);
        shop.AddObject(2, "", 120, 5, "4.99USD", 20, ItemType.IAP_GEM);
        shop.AddObject(3, "", 260, 10, "9.99USD", 60, ItemType.IAP_GEM);
        // The packs are handed over one by one above, and this call comes after the last of them.
        shop.AddAllObjects();
        Snap(shop, "Packs");

        var refill = UIManager.GetPanel<UIBuyGemsPanel>()!;
        refill.labelTitle.Text = LanguageManager.GetText("MainMenu", "BuyDiamonds");
        refill.labelDescription.Text = LanguageManager.GetTextFormatted("MainMenu", "RefillDiamonds", 20, "0.99 $");
        Snap(refill, "Refill");
        Snap(UIManager.GetPanel<UIBuyLifePanel>()!, "Lives");
        Snap(UIManager.GetPanel<UINoLifePanel>()!, "NoLives");

        void Snap(UIBasePanel panel, string name)
        {
            // The panel is shown only after its labels are set, and hidden directly rather than
            // with the back button.
            panel.ShowAboveAll();
            tourist.Snap(name);
            panel.Hide();
        }
    }
}
