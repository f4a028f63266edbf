using Tessaron.Engine.Assets;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.Mobs;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.Waves;
using Tessaron.Game.Player.Profiles;

namespace Tessaron.Game.Tests.Battlefield;

/// <summary>The game with no window, playing fixture levels. Make it inside <see cref="Fresh.Run(Action)"/>.</summary>
public sealed class Battle : IDisposable
{
    /// <summary>A level of the campaign that is past those which always give three stars.</summary>
    public const string SceneName = "Forest5";

    public Battle(params string[] kinds) =>
        Game = TestGame
            .Start(FixtureLevel.Catalogue(kinds), ("Properties/constants.xml", "<root><constants/></root>"))
            .SkipTutorial();

    public HeadlessGame Game { get; }
    public LevelController Level => GlobalManager.currentLevelController!;
    public Location Field => GlobalManager.currentLocation!;
    public WaveController Waves => Level.waveController!;
    public List<Mob> Mobs => [.. Level.mobList];

    /// <summary>Loads a level in place of any earlier one.</summary>
    public Battle Load(string lines, DifficultyTypes difficulty = DifficultyTypes.Hard, string scene = SceneName)
    {
        List<ContentException> faults = [];
        var files = new MemorySource();
        foreach (var (name, bytes) in FixtureLevel.Compile(scene, lines, faults))
            files.Add(name, bytes);
        Assert.Empty(faults.Select(fault => fault.Message));

        Resources.Mount(files);
        Resources.ReleaseUnused();
        ProfileManager.CurrentProfile!.Difficulty = difficulty;
        Game.Launch(scene);
        return this;
    }

    /// <summary>Loads a level and calls its first wave, whose first mobs enter in the step that follows.</summary>
    public Battle Begin(string lines, DifficultyTypes difficulty = DifficultyTypes.Hard, string scene = SceneName)
    {
        Load(lines, difficulty, scene).Waves.SummonNextWave();
        Game.Frames();
        return this;
    }

    /// <summary>Begins a level in which one mob of each kind enters at once, on the straight road.</summary>
    public List<Mob> Parade(params MobTypes[] kinds) =>
        Begin(
            FixtureLevel.Lane
                + "win waves\nwave bounty 7\n"
                + string.Concat(kinds.Select(kind => $"from in 1 {kind}\n"))
        ).Mobs;

    public void Kill(Mob mob) => mob.ReceiveDamage(float.MaxValue);

    public void Seconds(float seconds) => Game.Seconds(seconds);

    public void Dispose() => Game.Dispose();
}
