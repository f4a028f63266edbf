/*
 * Play runs the grow clip and schedules the looping stay clip for when it ends; Stop cancels that
 * call and runs the grow clip backwards. Stop leaves the clip reversed, so Play sets its speed and
 * time afresh.
 */
namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Something that grows over a frozen tower, writhes there, and shrinks back when the tower is freed.</summary>
public abstract class GrowingEffect : ParticleEffect
{
    public required Animator rootBlockAnimation;
    public required AnimationClip growAnimationClip;
    public required AnimationClip stayAnimationClip;

    private bool isStayAnimationStart;

    public override bool IsAlive => base.IsAlive || rootBlockAnimation.IsPlayingAny;

    public override void Play()
    {
        base.Play();
        var grow = rootBlockAnimation[growAnimationClip];
        (grow.Speed, grow.Time) = (1, 0);
        rootBlockAnimation.CrossFade(growAnimationClip);
        isStayAnimationStart = false;
        // A call left over from an earlier Play would start the stay clip too soon.
        CancelCalls();
        CallAfter(growAnimationClip.Length, Stay);
    }

    public override void Stop()
    {
        base.Stop();
        CancelCalls();
        var grow = rootBlockAnimation[growAnimationClip];
        grow.Speed = -1;
        // Once the stay clip has begun, the shrinking starts from full size; before that it runs
        // back from the point the growth had reached.
        if (isStayAnimationStart)
            grow.Time = grow.Length;
        rootBlockAnimation.CrossFade(growAnimationClip);
    }

    protected override void OnWake()
    {
        rootBlockAnimation.Add(growAnimationClip, WrapMode.Once);
        rootBlockAnimation.Add(stayAnimationClip, WrapMode.Loop);
    }

    private void Stay()
    {
        isStayAnimationStart = true;
        rootBlockAnimation.CrossFade(stayAnimationClip);
    }
}
