using Tessaron.Game.Tests.Online;
using static Tessaron.Game.Player.Gems.Monetization.ItemType;

namespace Tessaron.Game.Tests.Menus;

public sealed class ShopTests
{
    [Fact]
    public void WithNoStoreThePlayerIsToldSoAndStaysOnTheMap() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            game.Choose(game.OpenMap(), "Buy");
            var box = game.Panel<UIMessageBoxPanel>();
            Assert.Equal(LanguageManager.GetText("MainMenu", "NoMarketConnection"), box.label.Text);

            game.Click(box.buttonOk!);
            Assert.False(box.IsShown || UIManager.IsShown(UIPanelType.UIGemsShopPanel) || GameManager.IsGamePaused);
        });

    [Fact]
    public void AStoreListsItsPricedPacksBySizeWithTheSmallestSelected() =>
        Fresh.Run(() =>
        {
            using var server = new LoopbackServer();
            using var game = StartWithStore(server);
            Monetization.UpdateGemsFromParse([
                Pack(IAP_GEM, 50, bonus: 5),
                Pack(IAP_GEM, 10),
                Pack(IAP_STAR, 10),
                Pack(IAP_LIFE, 1),
                Pack(IAP_GEM, 2, currency: "0.01$"),
            ]);
            List<string> answers = [];
            UIGemsShopPanel.ShowToRefill(null, false, () => answers.Add("ok"), () => answers.Add("cancel"));
            var shop = Await<UIGemsShopPanel>(game);
            var cells = shop.Cells;
            Assert.Equal([1, 2, 0], cells.OrderBy(cell => cell.Transform.Position.X).Select(cell => cell.Index));
            Assert.Equal([true, false, false], cells.Select(cell => cell.promoObject.IsActive));
            Assert.Equal((1, "2 $", true), (UIGemShopItem.GetCurrentIndex, cells[0].labelPrice.Text, GameManager.IsGamePaused));

            game.Click(cells[2]);
            Assert.Equal(["PaperCard", "PaperCard", "OrangeCard"], cells.Select(cell => cell.GetComponent<Sprite>()!.SpriteName));
            game.PressBack();
            UIGemsShopPanel.Show(null, false, () => answers.Add("ok"), null, "Again", "");
            game.Seconds(0.5f);
            game.Choose(shop, "Buy");
            Assert.Equal(["cancel", "ok"], answers);
            Assert.Equal((3, false), (cells.Count, GameManager.IsGamePaused));
        });

    [Fact]
    public void LivesBoughtAtTheLastMomentLetTheBattleGoOn() =>
        Fresh.Run(() =>
        {
            using var server = new LoopbackServer();
            using var game = StartWithStore(server);
            Monetization.UpdateGemsFromParse([Pack(IAP_LIFE, 7)]);
            GameManager.PauseGame(true);
            (game.Level.Health, game.Level.isFinished) = (0, true);
            UIManager.ShowAboveAll(UIPanelType.UINoLifePanel);
            var choice = Await<UINoLifePanel>(game);

            game.Choose(choice, "Buy");
            var offer = Await<UIBuyLifePanel>(game);
            game.Click(offer.buttonOk!);
            Assert.Equal((true, false, 0), (offer.IsShown, choice.IsShown, game.Level.Health));
            game.PressBack();
            Assert.True(choice.IsShown && GameManager.IsGamePaused);

            game.Seconds(0.5f);
            game.Choose(choice, "Buy");
            Await<UIBuyLifePanel>(game).OnBuyLife();
            Assert.Equal(7, game.Level.Health);
            Assert.False(offer.IsShown || choice.IsShown || game.Level.isFinished || GameManager.IsGamePaused);
        });

    [Theory]
    [InlineData(1830, "30:30")]
    [InlineData(1860, "00:31:00")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90000, "01:00:00")]
    public void TheCountdownShowsHoursOnlyForALongWait(int seconds, string text) =>
        Assert.Equal(text, UIGemsRestoreTimeLeft.Format(seconds));

    private static HeadlessGame StartWithStore(LoopbackServer server)
    {
        server.Respond = _ => new("");
        var settings = $"""
            <settings isTest="false" hasBundles="false" hasParseSync="false" sceneList="Forest1" testInternetUrl="{server.Url}" />
            """;
        var game = TestGame.Start(("Build/settings.xml", settings)).SkipTutorial().Launch("Forest1").AwaitLevel();
        Monetization.HasMarketConnection = true;
        return game;
    }

    private static T Await<T>(HeadlessGame game)
        where T : UIBasePanel
    {
        game.AwaitNetwork(() => UIManager.GetPanel<T>()!.IsShown);
        game.Seconds(0.5f);
        return game.Panel<T>();
    }

    private static Monetization.ShopItem Pack(Monetization.ItemType type, int count, int bonus = 0, string currency = "2USD") =>
        new() { type = type, count = count, bonus = bonus, currency = currency, isActive = true, marketId_android = "pack" };
}
