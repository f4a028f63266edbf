/*
 * Runs two particle systems as one pooled effect. The glow alone answers for the state: its
 * IsAlive feeds the base class's IsSpent, so the effect returns to its pool when the glow dies,
 * even if sparkles remain. Playing, stopping, clearing and resetting go to both systems.
 */
namespace Tessaron.Game.Combat.Effects;

/// <summary>The burning ground that a flame strike leaves: a glow, and sparks that whirl over it.</summary>
public sealed class FlameGround : Effect
{
    public required ParticleSystem groundGlow;
    public required ParticleSystem sparkles;

    /// <summary>Degrees a second about the sparkles' own axes.</summary>
    public Vector3 sparklesRotationSpeed;

    public override EffectTypes Type => EffectTypes.FlameGround;

    public override bool IsPlaying => groundGlow.IsPlaying;

    public override bool IsAlive => groundGlow.IsAlive;

    public override float TimeLeft => groundGlow.PlaybackTime;

    public override float Duration => groundGlow.Duration;

    public override bool Loop
    {
        get => groundGlow.Loop;
        set => groundGlow.Loop = sparkles.Loop = value;
    }

    public override float StartSize
    {
        get => groundGlow.StartSize;
        // Only the glow takes the diameter that Cover sets; the sparkles keep their own start
        // size.
        set => groundGlow.StartSize = value;
    }

    public override float StartLifetime
    {
        get => groundGlow.StartLifetime;
        set => groundGlow.StartLifetime = value;
    }

    public override void Play()
    {
        groundGlow.Play();
        sparkles.Play();
    }

    public override void Stop()
    {
        groundGlow.Stop();
        sparkles.Stop();
    }

    public override void Clear()
    {
        groundGlow.Clear();
        sparkles.Clear();
    }

    public override void Reset()
    {
        base.Reset();
        groundGlow.Restart();
        sparkles.Restart();
    }

    protected override void OnStep()
    {
        base.OnStep();
        // Scaling by the step time keeps the speed per second: 90 degrees a second over a 0.02
        // second step turns 1.8 degrees.
        sparkles.Transform.Rotate(sparklesRotationSpeed * Time.Delta);
    }
}
