using Tessaron.Engine;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;
using Tessaron.Game;
using Tessaron.Game.Core.Flow;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.Player.Profiles;

namespace Tessaron.Tools.Playing;

/// <summary>
/// The whole game with no window, on a clock that the caller advances. An error in either log, or a missing text, ends
/// the run with a <see cref="PlayException"/>. The game's managers are static, so a process has only one launch in it.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly DirectoryInfo? ownFolder;

    /// <param name="options">Without a data directory, the run gets an empty one that goes away with it.</param>
    public HeadlessGame(RuntimeOptions options)
    {
        if (options.DataDirectory is "")
        {
            ownFolder = Directory.CreateTempSubdirectory("tessaron-");
            options = options with { DataDirectory = ownFolder.FullName };
        }

        Runtime = new Runtime(options);
        StartWatching();
    }

    /// <summary>Takes charge of a run that a host has started.</summary>
    public HeadlessGame(Runtime runtime)
    {
        Runtime = runtime;
        StartWatching();
    }

    public Runtime Runtime { get; }

    /// <summary>The real time that each frame takes.</summary>
    public float FrameLength { get; set; } = Time.StepLength;

    public bool IsPlaying => GameManager.CurrentGameState == GameManager.GameState.Playing;

    /// <summary>Gives the current profile a win in every level up to that of a scene, as if it had played them.</summary>
    public HeadlessGame PassLevels(string lastScene, int stars = Profile.MAX_EXP_PER_LEVEL)
    {
        var last =
            RegionManager.GetLevelInfo(lastScene) ?? throw new PlayException($"There is no level \"{lastScene}\".");
        var profile = ProfileManager.CurrentProfile!;
        foreach (var level in RegionManager.GetAllLevels().Where(last.IsGreaterOrEqualTo))
            profile.ReceiveExperience(level, stars);

        profile.SetLastPassedLevel(last);
        profile.Update();
        return this;
    }

    /// <summary>Loads the scene that the run starts with, and runs its first frame.</summary>
    public HeadlessGame Launch(string scene = TessaronGame.FirstScene)
    {
        Scene.Load(scene);
        Frames();
        return this;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Advance(FrameLength);
            CheckFrame();
        }
    }

    /// <summary>Runs for a span of real time.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameLength));

    /// <summary>Runs until something holds, and fails when that takes more than some seconds of real time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var end = Time.Real + limit; !condition(); Frames())
        {
            if (Time.Real > end || Runtime.HasQuit)
                throw new PlayException(
                    $"Waited in vain for {description}, in {Scene.Name} ({GameManager.CurrentGameState})."
                );
        }

        Check();
    }

    /// <summary>Closes the game as the player would, which saves it.</summary>
    public void Quit()
    {
        Runtime.Quit();
        Check();
    }

    /// <summary>Ends the run without saving, and fails if a problem has not been reported yet.</summary>
    public void Dispose()
    {
        StopWatching();
        ownFolder?.Delete(recursive: true);
        ThrowProblems();
    }
}
