using Tessaron.Engine.Assets;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Tools.Levels;

namespace Tessaron.Game.Tests.Battlefield;

/// <summary>Small levels for tests: a flat meadow of 20 by 13, under whatever lines the test adds.</summary>
public static class FixtureLevel
{
    /// <summary>A straight road whose goal is 10 from its start.</summary>
    public const string Lane = "road in=3,6 mid=8,6 gate=13,6 out=15,6\nat gate goal\n";

    private static readonly string Meadow =
        "\nregion Forest\n" + string.Concat(Enumerable.Repeat("row ....................\n", 13));

    /// <summary>The test's lines come first, so that they keep their numbers.</summary>
    public static Dictionary<string, byte[]> Compile(string name, string lines, List<ContentException> faults)
    {
        var fileName = LevelCompiler.Folder + name + LevelCompiler.Extension;
        return LevelCompiler.Compile(new AssetFile(new MemorySource().Add(fileName, lines + Meadow), fileName), faults);
    }

    /// <summary>A catalogue entry of 100 life, no armour, speed 1 and 10 loot, with abilities such as "Summon mobType='Bat'".</summary>
    public static string Kind(MobTypes type, params string[] abilities) =>
        $"<mob type='{type}'><attributes lifePoints='100' loot='10' armorType='Unarmored' armorValue='0' movingSpeed='1'/><abilities>"
        + string.Concat(
            abilities
                .Select(ability => (ability + " ").Split(' ', 2))
                .Select(words => $"<ability type='{words[0]}'><attributes {words[1]}/></ability>")
        )
        + "</abilities></mob>";

    /// <summary>A catalogue of plain goblins and bats, a swimming lizard, a flying wisp and a lich for a boss, and any more.</summary>
    public static (string, string) Catalogue(params string[] kinds) =>
        (
            "Properties/mobs.xml",
            $"<mobs>{Kind(MobTypes.Goblin)}{Kind(MobTypes.Bat)}{Kind(MobTypes.Lizard, "Swimming")}{Kind(MobTypes.WillOWisp, "Flying")}"
                + $"{Kind(MobTypes.Lich, "Boss removeInfiniteFlag='true'")}{string.Concat(kinds)}</mobs>"
        );
}
