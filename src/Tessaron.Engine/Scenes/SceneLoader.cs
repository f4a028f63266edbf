/*
 * Runs a scene load as an iterator of stages: Begin only makes the iterator and the handle, and
 * each Advance runs one stage and copies its progress to the handle. A foreground load goes
 * through in one Advance, while a background load pauses after reading, after the swap and until
 * its holds are completed. Begin may be called again from within a stage, so Advance works on its
 * own copies of the two shared fields.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Templates;

namespace Tessaron.Engine.Scenes;

/// <summary>Carries out scene loads between frames, where no hook is running.</summary>
internal sealed class SceneLoader : RuntimeService
{
    private const string Folder = "Scenes/";
    private const float ProgressWhenRead = 0.3f;
    private const float ProgressWhenAwake = 0.6f;

    private readonly List<Task> holds = [];
    private IEnumerator<float>? stages;
    private SceneLoad? load;

    public string LoadedName { get; private set; } = "";

    public static bool Has(string name) => Resources.Has<SceneAsset>(Folder + name);

    public static SceneAsset? Read(string name) => Resources.Find<SceneAsset>(Folder + name);

    public SceneLoad? Begin(string name, bool isInBackground)
    {
        if (!Has(name))
        {
            Log.Error($"There is no scene \"{name}\".");
            return null;
        }

        // The load being replaced counts as done, so that whoever waits for it is released.
        load?.Progress = 1;
        stages = Stages(name, isInBackground).GetEnumerator();
        return load = new SceneLoad();
    }

    public void HoldFor(Task work) => holds.Add(work);

    public void Advance()
    {
        // A scene may ask for the next one while it comes up, which replaces both fields.
        if ((stages, load) is not ({ } running, { } watched))
            return;

        // Progress never falls, even when a hold added late lowers the share that is completed.
        watched.Progress = running.MoveNext() ? Math.Max(running.Current, watched.Progress) : 1;
        if (watched.IsDone && watched == load)
            (stages, load) = (null, null);
    }

    private IEnumerable<float> Stages(string name, bool isInBackground)
    {
        // Reading comes before anything is destroyed, so a failed read ends the load with the old
        // scene still standing.
        if (Read(name) is not { } scene)
            yield break;
        if (isInBackground)
            yield return ProgressWhenRead;

        var world = Runtime.Current.World;
        // Only holds added from here on count, such as those made while the new scene wakes.
        holds.Clear();
        world.DestroyAllButKept();
        LoadedName = name;
        Log.Guard(scene.Instantiate);
        world.Broadcast(Hook.SceneLoaded);
        if (!isInBackground)
            yield break;

        var done = 0;
        do
        {
            // With three holds, one of them completed, this gives 0.6 + 0.4 * 1/4 = 0.7; 1 is left
            // for the end of the iterator.
            yield return float.Lerp(ProgressWhenAwake, 1, done / (holds.Count + 1f));
            done = holds.Count(static work => work.IsCompleted);
        } while (done < holds.Count);
    }
}
