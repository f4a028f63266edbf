/*
 * Checks easing curves, looping, callbacks, stopping and shaking of tweens. Each test starts
 * tweens on the shared target, lets the runtime run for some seconds and then looks at the
 * target's transform or at the calls recorded. The expected values follow from durations in real
 * time, since tweens go on at a time scale of zero.
 */
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;
using Tessaron.Engine.Tweens;

namespace Tessaron.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestRuntime run = new();
    /// <summary>
    /// Field initialisers run in the order of the text, so the runtime exists before this object is
    /// made.
    /// </summary>
    private readonly Transform target = new SceneObject("Target").Transform;

    public void Dispose() => run.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            // Neighbouring samples lie a thousandth apart, so the limit of 0.03 allows a slope of
            // 30 and catches a break between the pieces of a curve.
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.03f, $"{ease} jumps at {i}");
        }

        // At the midpoint OutQuad gives 1 - 0.5 * 0.5 = 0.75. OutBack passes its goal before it
        // returns, and OutBounce is at the low point of a bounce at 1.5 / 2.75.
        Assert.Equal(0.75f, Ease.OutQuad.At(0.5f));
        Assert.True(Ease.OutBack.At(0.7f) > 1);
        Assert.Equal(0.75f, Ease.OutBounce.At(1.5f / 2.75f), 0.001f);
    }

    [Theory]
    [InlineData(TweenLoop.Once, 14)]
    [InlineData(TweenLoop.Restart, 11)]
    [InlineData(TweenLoop.Yoyo, 13)]
    [InlineData(TweenLoop.Incremental, 15)]
    public void LoopsGoOnWhileTheGameIsPaused(TweenLoop loop, float expected)
    {
        Time.Scale = 0;
        target.LocalPosition = new Vector3(10, 0, 0);
        // After 2.5 seconds a move of 2 seconds is a quarter into its second round, which is 1 of
        // the 4 units. From 10 that gives 14 at rest, 10 + 1 restarted, 14 - 1 on the way back and
        // 14 + 1 added on.
        Tween.MoveBy(target, new Vector3(4, 0, 0), 2).Looping(loop);
        run.Seconds(2.5f);
        Assert.Equal(expected, target.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void CallbacksFrameTheMotionAndMayChainAnother()
    {
        List<string> calls = [];
        // The delay of 1 second comes before OnStart, so nothing is called at 0.9 and the start is
        // there at 1.1. Completion adds a move of no duration, which must still arrive and report
        // its end.
        Tween
            .ScaleTo(target, new Vector3(2), 1, Ease.OutBounce)
            .After(1)
            .OnStart(() => calls.Add("start"))
            .OnComplete(() => Tween.MoveTo(target, Vector3.One, 0).OnComplete(() => calls.Add("end")));

        run.Seconds(0.9f);
        Assert.Empty(calls);
        run.Seconds(0.2f);
        Assert.Equal(["start"], calls);
        run.Seconds(2);
        Assert.Equal(["start", "end"], calls);
        Assert.Equal((new Vector3(2), Vector3.One), (target.LocalScale, target.LocalPosition));
    }

    [Fact]
    public void AStoppedOrOrphanedTweenNeverCompletes()
    {
        var doomed = new SceneObject("Doomed");
        Tween.MoveTo(target, Vector3.UnitX, 1).OnComplete(() => Assert.Fail("stopped"));
        Tween.MoveTo(doomed.Transform, Vector3.UnitX, 1).OnComplete(() => Assert.Fail("destroyed"));
        run.Seconds(0.5f);
        Tween.StopAll(target);
        doomed.Destroy();
        run.Seconds(1);
        // Stopping halfway leaves the target at 0.5, neither put back nor sent on to the end.
        Assert.Equal(0.5f, target.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void OverlappingShakesLeaveOnlyTheOtherMovesBehind()
    {
        Tween.Shake(target, new Vector3(1, 1, 0), 1);
        run.Seconds(0.3f);
        Assert.NotEqual(Vector3.Zero, target.LocalPosition);
        // The second shake starts while the first still displaces the target, and the move by 5
        // comes in between. Restoring a remembered position would lose the move or keep part of
        // the first shake, so each shake may take back only its own offset.
        Tween.Shake(target, new Vector3(1, 1, 0), 1);
        target.LocalPosition += new Vector3(5, 0, 0);
        run.Seconds(1.1f);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), target.LocalPosition) < 0.001f);
    }
}
