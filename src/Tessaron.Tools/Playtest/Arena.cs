using Tessaron.Engine;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Core.Events;
using Tessaron.Game.Core.Flow;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.Player.Profiles;
using Tessaron.Tools.Playing;
using Tessaron.Tools.Playtest.Planning;
using Tessaron.Tools.Playtest.Players;

namespace Tessaron.Tools.Playtest;

/// <summary>Fights one battle after another in one run of the game, each on a newly loaded level, with no tutorial.</summary>
public sealed class Arena(RuntimeOptions options) : IDisposable
{
    /// <summary>A result has to hold on the seeds from 1 to this.</summary>
    public const int Seeds = 5;

    /// <summary>Rules run in fixed steps whatever a frame's length, and long frames spare the work that is done per frame.</summary>
    private const float FrameLength = 0.2f;

    /// <summary>A battle that is undecided after this many seconds is lost.</summary>
    private const float TimeLimit = 900;
    private const int LoadingFrames = 4;
    private const int MostFrames = (int)(2 * TimeLimit / FrameLength);

    private readonly HeadlessGame game = new(WithoutInterface.From(options))
    {
        FrameLength = FrameLength,
        ChecksLabels = false,
    };
    private readonly Dictionary<Trial, Profile> profiles = [];
    private readonly Dictionary<Trial, Survey> surveys = [];

    private static LevelController Level => GlobalManager.currentLevelController!;

    /// <summary>From now on, lets the errors pass that contain one of these texts.</summary>
    public Arena Expect(params IEnumerable<string> fragments)
    {
        game.Expect(fragments);
        return this;
    }

    /// <summary>The towers that can be built on a free site.</summary>
    public List<TowerTypes> FirstTowers(Trial trial)
    {
        Enter(trial, seed: 1);
        return [.. Estate.Successors(null)];
    }

    public Survey SurveyFor(Trial trial)
    {
        if (surveys.TryGetValue(trial, out var survey))
            return survey;

        Enter(trial, seed: 1);
        return surveys[trial] = new Scout(Level, GlobalManager.currentLocation!).Watch(game);
    }

    /// <summary>A player who follows a plan, and their own judgement from where it ends.</summary>
    public Style Following(BattlePlan plan, Trial trial, Taste? taste = null) =>
        new() { Plan = plan, Advisor = new Advisor(SurveyFor(trial), taste ?? new Taste()) };

    /// <param name="giveUpBelow">The battle is broken off, as lost, once fewer lives than this are left.</param>
    public Outcome Fight(Trial trial, Style style, int seed, int giveUpBelow = 0)
    {
        Enter(trial, seed);
        var player = new ScriptedPlayer(Level, GlobalManager.currentLocation!, style);
        var chronicle = new Chronicle(Level, player);
        // A level whose clock stands still, as one built from damaged data may, is lost all the same.
        for (
            var frames = 0;
            !Level.isFinished && Level.gameTimer < TimeLimit && Level.Health >= giveUpBelow && frames < MostFrames;
            frames++
        )
        {
            player.Act();
            game.Frames();
            chronicle.Observe();
        }

        return chronicle.Conclude(Level.IsWon);
    }

    public void Dispose() => game.Dispose();

    private void Enter(Trial trial, int seed)
    {
        var level =
            RegionManager.GetLevelInfo(trial.Scene)
            ?? throw new PlayException($"The campaign has no level \"{trial.Scene}\".");
        if (!profiles.TryGetValue(trial, out var profile))
            profiles[trial] = profile = Veteran.At(level, trial.Difficulty, trial.StarsPerLevel);
        ProfileManager.AddProfile(0, profile);

        // Going by way of the loading scene saves and releases everything, which a second battle here can do without.
        if (Scene.Name == trial.Scene)
            Scene.Load(trial.Scene);
        else
            GameManager.LoadLevel(level, showLoadingProgress: false);

        // No time passes while the scene loads, so that every battle starts on the same step.
        game.FrameLength = 0;
        game.Frames(LoadingFrames);
        game.FrameLength = FrameLength;
        if (Scene.Name != trial.Scene || GameManager.IsLoadingLevel)
            throw new PlayException($"{trial.Scene} did not load.");

        GameEventManager.Enable(false);
        Dice.Rules.Reseed((ulong)seed);
    }
}
