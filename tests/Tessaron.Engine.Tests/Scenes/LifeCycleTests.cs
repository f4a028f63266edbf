/*
 * Checks the order in which components are woken, started, stepped and destroyed, and how messages
 * and scene loads reach them. Witness components write each hook they receive to one shared log,
 * and Witness.Read returns what was logged since the last read. Tests therefore read once to drop
 * the setup's entries, act, run frames and compare the text. Scenes come from short texts whose
 * indentation sets parent and child.
 */
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ComponentsWakeWhenFirstActiveAndStartBeforeTheirFirstStep()
    {
        var parent = run.Make(
            """
            A
              + Witness
              B active=false
                + Witness
            """
        );
        Assert.Equal("A.wake A.enable", Witness.Read());

        run.Frames();
        Assert.Equal("A.start A.step A.frame A.late", Witness.Read());

        parent.Transform.Find("B")!.Owner.SetActive(true);
        parent.SetActive(false);
        run.Frames();
        // B wakes at once when activated but is off again before the frame, so its start is put
        // off until it next runs. Waking is not repeated then.
        Assert.Equal("B.wake B.enable A.disable B.disable", Witness.Read());

        parent.SetActive(true);
        run.Frames();
        Assert.Equal("A.enable B.enable B.start A.step B.step A.frame B.frame A.late B.late", Witness.Read());
    }

    [Fact]
    public void DestructionWaitsForTheRoundAndAFailingHookStopsNobodyElse()
    {
        var doomed = run.Make("A\n  + Witness diesIn=step");
        run.Make("B\n  + Witness failsIn=step");
        run.Make("C\n  + Witness");
        Witness.Read();

        run.Frames();

        // A is told to die in its step, yet B and C still step before it is disabled and
        // destroyed, and it gets no frame or late hook. B fails in its step but keeps its later
        // hooks.
        Assert.EndsWith("A.step B.step C.step A.disable A.destroy B.frame C.frame B.late C.late", Witness.Read());
        Assert.False(doomed.Exists());
        Assert.Contains("Told to fail.", Assert.Single(run.Errors));
        run.Errors.Clear();
    }

    // A big crowd leaves gaps in the lists of hooks that are closed up only now and then, which must change no order.
    [Fact]
    public void ACrowdThatComesAndGoesStepsInTheOrderInWhichItBeganToRun()
    {
        var crowd = Enumerable.Range(0, 900).Select(i => run.Make($"W{i}\n  + Witness")).ToList();
        List<SceneObject> order = [.. crowd];
        run.Frames();
        Witness.Read();

        for (var round = 1; round <= 6; round++)
        {
            // One member in round + 1 leaves: every second in round 1, every third in round 2.
            // Both lists are settled before anything is switched, so nobody leaves and returns in
            // the same round.
            var leaving = crowd.Where((_, i) => (i + round) % (round + 1) == 0 && order.Contains(crowd[i])).ToList();
            var returning = crowd.Where((_, i) => i % 7 == round && !order.Contains(crowd[i])).ToList();
            foreach (var member in leaving)
                member.SetActive(false);
            foreach (var member in returning)
                member.SetActive(true);
            order.RemoveAll(leaving.Contains);
            order.AddRange(returning);
            // Drops the enable and disable entries so that the next read holds the frame alone.
            Witness.Read();

            run.Frames();
            var steps = Witness.Read().Split(' ').Where(entry => entry.EndsWith(".step", StringComparison.Ordinal));
            Assert.Equal(order.Select(member => $"{member.Name}.step"), steps);
        }
    }

    [Fact]
    public void MessagesReachPrivateMethodsOfActiveObjectsOnly()
    {
        var witness = run.Make("A\n  + Witness");
        Witness.Read();

        Assert.True(witness.SendMessage("OnPoke", 3));
        Assert.False(witness.SendMessage("OnProd"));
        witness.SetActive(false);
        Assert.False(witness.SendMessage("OnPoke", 4));
        // The result tells whether anyone received the message; the poke sent while inactive
        // leaves no entry.
        Assert.Equal("A.poke3 A.disable", Witness.Read());
    }

    [Fact]
    public void ALoadReplacesAllButTheKeptObjects()
    {
        run.Files.Add("Scenes/Next.scene", "New\n  + Witness");
        run.Make("Kept\n  + Witness").KeepAcrossLoads();
        run.Make("Old\n  + Witness");
        run.Frames();
        Witness.Read();

        Scene.Load("Next");
        // Load only asks for the change; the old objects go and the new ones wake in the next
        // frame.
        Assert.Equal("", Witness.Read());
        run.Frames();

        Assert.StartsWith(
            "Old.disable Old.destroy New.wake New.enable Kept.loaded New.loaded New.start",
            Witness.Read()
        );
        Assert.Equal("Next", Scene.Name);
    }

    [Fact]
    public void ABackgroundLoadReportsProgressAndABrokenSceneLeavesTheOldOne()
    {
        run.Files.Add("Scenes/Next.scene", "New").Add("Scenes/Broken.scene", "New\n  + Nonsense");
        Assert.Null(Scene.LoadInBackground("Nowhere"));
        run.Errors.Clear();

        var load = Scene.LoadInBackground("Next")!;
        List<float> progress = [load.Progress];
        // The cap of 100 entries makes a load that never ends fail the checks below instead of
        // hanging.
        while (!load.IsDone && progress.Count < 100)
        {
            run.Frames();
            progress.Add(load.Progress);
        }
        Assert.Equal(progress.Order(), progress);
        Assert.Contains(progress, share => share is > 0 and < 1);
        Assert.Equal("Next", Scene.Name);

        Scene.Load("Broken");
        run.Frames(2);
        Assert.Equal("Next", Scene.Name);
        Assert.NotNull(Scene.FindObject("New"));
        Assert.Contains("Scenes/Broken.scene:2", Assert.Single(run.Errors));
        run.Errors.Clear();
    }
}
