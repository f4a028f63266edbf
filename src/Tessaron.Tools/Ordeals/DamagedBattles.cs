using Tessaron.Engine.Assets;
using Tessaron.Game;
using Tessaron.Game.Player.Profiles;
using Tessaron.Tools.Playing;
using Tessaron.Tools.Playtest;
using Tessaron.Tools.Playtest.Planning;

namespace Tessaron.Tools.Ordeals;

/// <summary>
/// Whole battles on damaged level data: whatever of the level the game builds, a scripted player then fights on it, and
/// nothing but the refusal of the data may reach the log.
/// </summary>
public sealed class DamagedBattles(int seed, string scene = "Forest1")
{
    // The one error that damaged level data is to give.
    private const string Refusal = "LocationFromData excepiton";

    private readonly Mutator mutator = new(seed);

    public List<string> Faults { get; } = [];

    public int Fought { get; private set; }

    /// <summary>How many of the battles were fought to their end, won or lost.</summary>
    public int Finished { get; private set; }

    /// <summary>How many of the levels never started their clock, so that the player could only leave them.</summary>
    public int StoodStill { get; private set; }

    public void Run(int count, Action<int>? report = null)
    {
        var options = TessaronGame.Options();
        var (name, sceneName) = ($"Levels/{scene}.bytes", $"Scenes/{scene}.scene");
        var original = Read(options, name);

        // The scene is parsed once, with its data, so each damaged copy comes with a copy of the scene of its own.
        var sceneText = Read(options, sceneName);
        using var arena = new Arena(options).Expect(Refusal);
        var trial = new Trial(scene, DifficultyTypes.Hard);
        var style = arena.Following(BattlePlan.Load(scene) ?? BattlePlan.Empty, trial);

        for (var i = 0; i < count; i++)
        {
            var damaged = new MemorySource().Add(name, mutator.Mutate(original)).Add(sceneName, sceneText);
            Resources.Mount(damaged);
            try
            {
                var outcome = arena.Fight(trial, style, seed: 1 + i % Arena.Seeds);
                if (outcome.Seconds == 0)
                    StoodStill++;
                else if (outcome.Seconds < Outcome.LongestLevel)
                    Finished++;
            }
            catch (PlayException exception)
            {
                Faults.Add(
                    $"Battle {i}: {exception.Message.ReplaceLineEndings(" ")[..Math.Min(600, exception.Message.Length)]}"
                );
            }
            finally
            {
                Resources.Unmount(damaged);
            }

            Fought++;
            if ((i + 1) % 10 == 0)
                report?.Invoke(i + 1);
        }
    }

    private static byte[] Read(Engine.RuntimeOptions options, string name) =>
        options.Content.First(source => source.Contains(name)).Read(name);
}
