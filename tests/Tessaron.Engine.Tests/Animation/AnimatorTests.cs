using Tessaron.Engine.Animation;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    // A clip that rests is skipped in a frame; it must still answer, and wake, as one that is advanced each frame.
    [Fact]
    public void ClipsFadeInPlayOutAndRestAgain()
    {
        var walk = new AnimationClip("walk", 1, WrapMode.Loop);
        var jump = new AnimationClip("jump", 0.5f, WrapMode.Once);
        var animator = new SceneObject("Figure").AddComponent<Animator>();
        animator.Add(walk, WrapMode.Loop);
        animator.Add(jump, WrapMode.Once);
        Assert.False(animator.IsPlayingAny);

        animator.Play(walk);
        run.Frames(10);
        Assert.True(animator.IsPlaying(walk));
        Assert.False(animator.IsPlaying(jump));

        animator.CrossFade(jump, 0.1f);
        run.Frames(2);
        Assert.True(animator.IsPlaying(new AnimationClip("jump", 9, WrapMode.Loop)));
        run.Seconds(0.2f);
        Assert.Equal([false, true], [.. animator.States.ToArray().Select(state => state.IsPlaying)]);
        run.Seconds(0.5f);
        Assert.False(animator.IsPlayingAny);

        animator.CrossFade(walk, 0.1f);
        run.Seconds(0.5f);
        Assert.True(animator.IsPlaying(walk));
        Assert.Equal(0.5f, animator.States[0].Time, 0.05f);
        animator.Stop();
        Assert.False(animator.IsPlayingAny);
    }

    // A clip chooser trusts the listener to stay quiet while nothing starts or stops, and to hear whenever something
    // does, however the clip came to start or stop.
    [Fact]
    public void TheListenerHearsEveryStartAndStopOfAClip()
    {
        var walk = new AnimationClip("walk", 1, WrapMode.Loop);
        var jump = new AnimationClip("jump", 0.5f, WrapMode.Once);
        var animator = new SceneObject("Figure").AddComponent<Animator>();
        var heard = new Listener();
        animator.ClipListener = heard;
        animator.Add(walk, WrapMode.Loop);
        animator.Add(jump, WrapMode.Once);

        animator.Play(walk);
        Assert.Equal(1, heard.Count);
        run.Seconds(3);
        animator.CrossFade(walk, 0.2f);
        Assert.Equal(1, heard.Count);

        animator.CrossFade(jump, 0.1f);
        Assert.Equal(2, heard.Count);
        run.Seconds(0.2f);
        Assert.Equal(3, heard.Count);
        run.Seconds(0.5f);
        Assert.Equal(4, heard.Count);
        run.Seconds(1);
        Assert.Equal(4, heard.Count);

        animator.CrossFade(walk, 0.1f);
        animator.Stop();
        Assert.Equal(6, heard.Count);
    }

    // An animator whose only clip loops is passed over in a frame; its clock must read as one advanced in every frame,
    // here one that a queued clip keeps from being passed over, also across a change of speed.
    [Fact]
    public void APassedOverLoopKeepsTimeWithOneAdvancedEachFrame()
    {
        var walk = new AnimationClip("walk", 0.7f, WrapMode.Loop);
        var jump = new AnimationClip("jump", 0.5f, WrapMode.Once);
        var passed = new SceneObject("Passed").AddComponent<Animator>();
        var advanced = new SceneObject("Advanced").AddComponent<Animator>();
        passed.Play(walk);
        advanced.Play(walk);
        advanced.CrossFadeQueued(jump);

        foreach (var (seconds, speed) in new[] { (2.3f, 1f), (1.1f, 0.5f), (0.6f, 0f), (0.9f, -1f) })
        {
            passed.States[0].Speed = advanced.States[0].Speed = speed;
            run.Seconds(seconds);
            Assert.Equal(advanced.States[0].Time, passed.States[0].Time, 0.001f);
        }
        Assert.True(passed.IsPlaying(walk));
        Assert.False(advanced.IsPlaying(jump));
    }

    private sealed class Listener : IClipListener
    {
        public int Count { get; private set; }

        public void OnClipsChanged(Animator animator) => Count++;
    }
}
