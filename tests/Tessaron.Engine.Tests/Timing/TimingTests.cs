/*
 * Checks the clock, the routines, the delayed calls and the dice of a runtime. The tests drive the
 * runtime by frames or seconds and read the static Time and Dice, so a runtime has to exist before
 * those are used. Time.Scale separates game time, which steps and waits follow, from real time.
 */
using System.Collections;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Ten seconds hold 500 steps at scale 1, so a step lasts 0.02 seconds of game time, whatever
    /// the frame rate.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 500)]
    [InlineData(144, 1, 500)]
    [InlineData(60, 2, 1000)]
    [InlineData(60, 0, 0)]
    public void StepsFollowGameTimeAtAnyFrameRate(int framesPerSecond, float scale, int steps)
    {
        Time.Scale = scale;
        for (var frame = 0; frame < 10 * framesPerSecond; frame++)
            run.Runtime.Advance(1f / framesPerSecond);

        // One step may be missing, because the rounded frame times may add up to slightly less
        // than ten seconds.
        Assert.InRange(Time.Step, steps - 1, steps);
        Assert.Equal(10, Time.Real, 0.001f);
    }

    [Fact]
    public void AStallIsNotCaughtUpWith()
    {
        run.Runtime.Advance(60);
        // At 50 steps a second a full catch-up would take 3000 steps; at most 25 may run.
        Assert.InRange(Time.Step, 1, 25);
    }

    [Fact]
    public void RoutinesWaitOnGameTimeAndEndWithTheirObjectButDelayedCallsGoOn()
    {
        var owner = new SceneObject("Owner").AddComponent<Idler>();
        List<string> done = [];
        IEnumerator Inner()
        {
            yield return Wait.Seconds(1);
            done.Add("inner");
        }
        IEnumerator Outer()
        {
            done.Add("first");
            yield return Inner();
            done.Add("outer");
            yield return Wait.Seconds(1);
            done.Add("never");
        }
        // A named function, because cancelling needs a delegate equal to the one that was
        // scheduled.
        void Cancelled() => done.Add("cancelled");

        owner.StartRoutine(Outer());
        owner.CallAfter(3, () => done.Add("call"));
        owner.CallAfter(3, Cancelled);
        owner.CancelCalls(Cancelled);
        Time.Scale = 0;
        run.Seconds(5);
        Assert.Equal(["first"], done);

        Time.Scale = 1;
        run.Seconds(1.1f);
        // By now 1.1 seconds of game time have passed: the inner wait is over and the outer
        // routine is in its second one. Deactivating ends it for good, while the call due at 3
        // seconds still comes.
        owner.Owner.SetActive(false);
        run.Seconds(2);
        owner.Owner.SetActive(true);
        run.Seconds(2);
        Assert.Equal(["first", "inner", "outer", "call"], done);
    }

    [Fact]
    public void TheRulesDiceDependOnTheSeedAlone()
    {
        static int[] Rolls(ulong seed, int cosmeticRolls)
        {
            using var other = new TestRuntime(options => options with { Seed = seed });
            for (var i = 0; i < cosmeticRolls; i++)
                Dice.Cosmetics.OnSphere();
            // The array is filled before the runtime is disposed at the end of the function.
            return [.. Enumerable.Range(0, 100).Select(_ => Dice.Rules.Range(-2, 3))];
        }

        // Cosmetic rolls must not draw from the sequence of the rules, or the second list would
        // differ.
        Assert.Equal(Rolls(7, 0), Rolls(7, 5));
        Assert.NotEqual(Rolls(7, 0), Rolls(8, 0));
        // The upper bound 3 is excluded, and a hundred rolls are enough for this seed to show all
        // five values.
        Assert.Equal([-2, -1, 0, 1, 2], Rolls(7, 0).Distinct().Order());
    }

    private sealed class Idler : Component;
}
