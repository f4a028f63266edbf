/*
 * Checks the gem shop, the offer of lives and the gem countdown against packs that Pack builds and
 * Monetization.UpdateGemsFromParse takes in. Pack's defaults describe a gem pack that is on sale,
 * so a test names only what differs. The packs have to be laid in before a panel is filled or
 * shown, because the cells and the offer's text come from them. The two screen tests run a game
 * inside Fresh.Run; the countdown test calls a plain formatter and needs no game.
 */
using static Tessaron.Game.Player.Gems.Monetization.ItemType;

namespace Tessaron.Game.Tests.Menus;

/// <summary>The shop as a store would have it filled: no store is ever reached here, so its packs are laid in by hand.</summary>
public sealed class ShopTests
{
    [Fact]
    public void OnlyPacksOnSaleAreListedAndTheFirstOfTheSmallestIsSelected() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            game.OpenMap();
            // A cell's Index is the pack's place in this list, so the gaps in 0, 1, 2, 7 show what
            // was left out: the 0.01$ price, the empty id, the life pack and the inactive one. The
            // star pack stays.
            Monetization.UpdateGemsFromParse([
                Pack(50, bonus: 10),
                Pack(10),
                Pack(10),
                Pack(5, currency: "0.01$"),
                Pack(5, id: ""),
                Pack(5, type: IAP_LIFE),
                Pack(5, isActive: false),
                Pack(30, type: IAP_STAR),
            ]);
            var shop = UIManager.GetPanel<UIGemsShopPanel>()!;
            // The second call must not double the cells: four are still expected below.
            shop.AddAllObjects();
            shop.AddAllObjects();
            shop.ShowAboveAll();
            game.Frames(2);

            var cells = shop.Cells;
            Assert.Equal([0, 1, 2, 7], cells.Select(cell => cell.Index));
            Assert.Equal(["00000050", "00000010", "00000010", "00000030"], cells.Select(cell => cell.Owner.Name));
            Assert.Equal([true, false, false, false], cells.Select(cell => cell.promoObject.IsActive));
            Assert.Equal([false, false, false, true], cells.Select(cell => cell.starSprite.IsActive));
            // The smallest count listed is 10, at indices 1 and 2, and the earlier one wins. The
            // packs of 5 are smaller but not listed, so they must not draw the selection.
            Assert.Equal(1, UIGemShopItem.GetCurrentIndex);
            Assert.Equal([false, true, false, false], cells.Select(IsPressed));

            game.Click(cells[3]);
            Assert.Equal([false, false, false, true], cells.Select(IsPressed));
        });

    [Fact]
    public void LivesBoughtInPlaceOfTheOutOfLivesPanelLetTheBattleGoOn() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().SkipTutorial().Launch("Forest1").AwaitLevel();
            var level = GlobalManager.currentLevelController!;
            var (noLife, offer) = (UIManager.GetPanel<UINoLifePanel>()!, UIManager.GetPanel<UIBuyLifePanel>()!);
            Monetization.UpdateGemsFromParse([Pack(5, type: IAP_LIFE)]);
            var lives = level.Health;
            // Refusal comes first and purchase second in the same battle, so each pass sets
            // isFinished and Health back before it pauses the game again.
            foreach (var isBought in new[] { false, true })
            {
                (level.isFinished, level.Health) = (true, lives);
                GameManager.PauseGame(true);
                noLife.Show();
                // Hide goes in as the first callback and the second is left null. After a purchase
                // the out-of-lives panel must be gone, while a refusal must bring it back.
                offer.Attach(noLife.Hide, null);
                offer.ShowInstead(noLife, 0);
                game.Frames(2);
                Assert.Equal(
                    LanguageManager.GetTextFormatted("MainMenu", "BuyLivesAndPlay", 5, "0.99$"),
                    offer.labelDescription.Text
                );

                if (isBought)
                    offer.OnBuyLife();
                else
                    offer.OnCancel();
                game.Frames(2);
                // A refusal expects the old lives and true for the other three; a purchase expects
                // five more lives and false for all three.
                Assert.Equal(
                    (isBought ? lives + 5 : lives, !isBought, !isBought, !isBought),
                    (level.Health, level.isFinished, noLife.IsShown, GameManager.IsGamePaused)
                );
                Assert.False(offer.IsShown);
            }
        });

    /// <summary>
    /// 1830 seconds are 30:30 and still fit the short form, while 1860 already take the long one.
    /// 90000 seconds are a day and an hour, and the day is dropped, which leaves the same text as
    /// 3600.
    /// </summary>
    [Theory]
    [InlineData(1830, "30:30")]
    [InlineData(1860, "00:31:00")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90000, "01:00:00")]
    public void TheCountdownShowsHoursOnlyWhenItNeedsThem(int seconds, string shown) =>
        Assert.Equal(shown, UIGemsRestoreTimeLeft.Format(seconds));

    /// <summary>
    /// An empty id, isActive false or a currency of "0.01$" is enough to keep the pack off the
    /// shop's list.
    /// </summary>
    private static Monetization.ShopItem Pack(
        int count,
        int bonus = 0,
        string currency = "0.99$",
        string id = "gems",
        Monetization.ItemType type = IAP_GEM,
        bool isActive = true
    ) =>
        new()
        {
            count = count,
            bonus = bonus,
            currency = currency,
            marketId_android = id,
            type = type,
            isActive = isActive,
        };

    /// <summary>Whether a cell shows the sprite of the selected pack of its kind.</summary>
    private static bool IsPressed(UIGemShopItem cell) =>
        cell.GetComponent<Button>()!.NormalSprite is "BlueCard" or "OrangeCard";
}
