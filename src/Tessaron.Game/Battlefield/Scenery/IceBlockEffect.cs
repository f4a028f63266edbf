/*
 * Play turns the block at random about the vertical axis and grows it, and Stop runs the crack
 * clip, with the base effect started and stopped alongside.
 */
namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>A block of ice that grows round a frozen tower, and cracks when the tower is freed.</summary>
public sealed class IceBlockEffect : ParticleEffect
{
    public required Animator iceBlockAnimation;
    public required AnimationClip growAnimationClip;
    public required AnimationClip crackAnimationClip;

    public override bool IsAlive => base.IsAlive || iceBlockAnimation.IsPlayingAny;

    public override void Play()
    {
        Transform.RotateInWorld(Vector3.UnitY * Dice.Cosmetics.Range(0f, 360f));
        base.Play();
        iceBlockAnimation.Play(growAnimationClip);
    }

    public override void Stop()
    {
        base.Stop();
        iceBlockAnimation.Play(crackAnimationClip);
    }

    protected override void OnWake()
    {
        // Both clips run once, so the animator falls idle after the cracking and no longer keeps
        // the effect alive.
        iceBlockAnimation.Add(growAnimationClip, WrapMode.Once);
        iceBlockAnimation.Add(crackAnimationClip, WrapMode.Once);
    }
}
