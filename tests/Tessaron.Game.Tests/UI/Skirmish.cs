using Tessaron.Game.Tests.Battlefield;

namespace Tessaron.Game.Tests.UI;

/// <summary>A fixture level that is played through touches, in the place of the campaign's last, where all is unlocked.</summary>
public static class Skirmish
{
    public const string Goblins = "win waves\nwave\nfrom in 1 Goblin\nwave after 60\nfrom in 1 Goblin\n";

    private const string Ground = "gold 1000 1000 1000\nlives 20\nsite 6,4 9,4 12,4\n";

    public static void Run(Action<HeadlessGame> play) => Run(Goblins, play);

    /// <summary>Plays the lane, with three sites beside it, under further lines. Call it inside <see cref="Fresh.Run(Action)"/>.</summary>
    public static void Run(string lines, Action<HeadlessGame> play, string scene = "VolcanicArea10")
    {
        using var battle = new Battle();
        battle.Game.SkipTutorial();
        play(battle.Load(FixtureLevel.Lane + Ground + lines, scene: scene).Game.AwaitLevel());
    }

    /// <summary>How many of a kind of marker or effect are out on the field.</summary>
    public static int Count<T>()
        where T : Component => Scene.FindAll<T>().Count(found => found.Owner.IsActiveInScene);
}
