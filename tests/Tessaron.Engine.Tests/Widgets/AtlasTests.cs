/*
 * Checks that an atlas with two sprites of one name still loads, keeps the first and reports the
 * second.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Widgets;

namespace Tessaron.Engine.Tests.Widgets;

public sealed class AtlasTests
{
    [Fact]
    public void TwoSpritesOfOneNameAreAFaultThatKeepsTheFirstAndAllTheOthers()
    {
        const string Square =
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10"/></svg>""";
        // The two shapes differ in width, so a sprite's size tells which file it came from.
        const string Wide =
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect width="20" height="10"/></svg>""";
        using var run = new TestRuntime();
        run.Files.Add("Kit.atlas", "pictures Icons\npictures Badges")
            .Add("Icons/Gem.svg", Square)
            .Add("Badges/Gem.svg", Wide)
            .Add("Badges/Coin.svg", Wide);

        var atlas = Resources.Find<Atlas>("Kit");

        Assert.NotNull(atlas);
        // A size of 10 by 10 means the Gem from Icons, the folder listed first.
        Assert.Equal(new Vector2(10), atlas.Find("Gem")?.Size);
        Assert.NotNull(atlas.Find("Coin"));
        // The fault names the later file and points to the earlier one.
        var fault = Assert.Single(run.Errors);
        Assert.StartsWith("Badges/Gem.svg:1: The sprite has the same name as Icons/Gem.svg", fault);
        run.Errors.Clear();
    }
}
