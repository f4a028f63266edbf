namespace Tessaron.Game.Combat.Effects;

/// <summary>An effect made of a particle system and those below it, which returns to its pool soon after it has played.</summary>
public class ParticleEffect : Effect, IRunListener
{
    private const float DespawnMargin = 0.1f;

    public EffectTypes type;

    private float despawnTime;
    private bool despawnNeeded;

    // Up to when the root system emits, as it said when last asked; it tells of every change. While it emits the
    // effect lives, and the step need not read the system, which lies elsewhere in memory.
    private float rootEmitsUntil = float.NegativeInfinity;

    public override EffectTypes Type => type;

    public override bool IsPlaying => Particles.IsPlaying;

    // The root is asked first and on its own: it plays for most of the effect's life, and then the array is not read.
    public override bool IsAlive => Time.Now < rootEmitsUntil || AskIsAlive();

    public override float TimeLeft => Particles.PlaybackTime;

    public override float Duration => Particles.Duration;

    public override bool Loop
    {
        get => Particles.Loop;
        set => Particles.Loop = value;
    }

    public override float StartSize
    {
        get => Particles.StartSize;
        set
        {
            foreach (var system in NestedSystems)
                system.SetDiameter(value);
        }
    }

    public override float StartLifetime
    {
        get => Particles.StartLifetime;
        set
        {
            foreach (var system in NestedSystems)
                system.StartLifetime = value;
        }
    }

    protected override bool IsSpent => (despawnNeeded && despawnTime <= 0) || !IsAlive;

    private ParticleSystem Particles => NestedSystems[0];

    // What asking the root system would walk, every step, through the objects of the effect, which never change.
    private ParticleSystem[] Family => field ??= Particles.Family();

    private ParticleSystem Root
    {
        get
        {
            if (field is null)
            {
                field = Family[0];
                field.RunListener = this;
            }
            return field;
        }
    }

    private ParticleSystem[] NestedSystems =>
        field ??= [.. Owner.GetComponentsInChildren<ParticleSystem>(includeInactive: true)];

    public override void Play()
    {
        // Gathered as the effect starts, in a frame that spawns something anyway, and not in a quiet one that asks.
        _ = Root;
        Particles.Play();
        if (!Loop)
            ScheduleDespawn();
    }

    public override void Stop()
    {
        Particles.Stop();
        ScheduleDespawn();
    }

    public override void Clear() => Particles.Clear();

    public override void Reset()
    {
        base.Reset();
        Stop();
        despawnNeeded = false;
        Clear();
        Play();
    }

    public override IEnumerable<string> FindFaults() =>
        GetComponent<ParticleSystem>() is null ? ["A particle effect needs a ParticleSystem on its own object."] : [];

    protected override void OnStep()
    {
        despawnTime -= Time.Delta;
        base.OnStep();
    }

    void IRunListener.OnRunChanged(ParticleSystem system) => rootEmitsUntil = float.NegativeInfinity;

    private bool AskIsAlive()
    {
        var root = Root;
        rootEmitsUntil = root.EmitsUntil;
        return root.IsAliveAlone || ParticleSystem.IsAnyAlive(Family.AsSpan(1));
    }

    private void ScheduleDespawn()
    {
        despawnNeeded = true;
        despawnTime = Duration + DespawnMargin;
    }
}
