using Tessaron.Engine.Graphics;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Particles;

/// <summary>
/// A source of sprites that fly and fade, on game time. Whether it is playing or alive follows from the clock alone,
/// so rules that ask get the same answer with no window, where no particle is ever made.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    // Side by side, as whether the system plays is asked every step of every effect and reads these alone.
    private Run run = new()
    {
        end = float.NegativeInfinity,
        isStopped = true,
        isCleared = true,
    };

    /// <summary>The running systems of a drawn run, each before those below it.</summary>
    public static ReadOnlySpan<ParticleSystem> All => Runtime.Service<ParticleSimulation>().Systems;

    /// <summary>Switched off while playing, it lets the current cycle finish.</summary>
    public bool Loop
    {
        get;
        set
        {
            if (value != field && IsEmitting)
            {
                run.end = value ? float.PositiveInfinity : CycleStart(Time.Now) + Duration;
                RunListener?.OnRunChanged(this);
            }
            field = value;
        }
    }

    /// <summary>Told whenever <see cref="EmitsUntil"/> changes.</summary>
    public IRunListener? RunListener { get; set; }

    /// <summary>The game time up to which the system emits, as things stand: it emits while the clock is short of it.</summary>
    public float EmitsUntil => run.isStopped ? float.NegativeInfinity : run.end;

    /// <summary>Whether it was played, has not been stopped, and has not run out.</summary>
    public bool IsPlaying => !run.isStopped && IsAlive;

    /// <summary>Whether this system or one below it emits, or may still have a particle in the air.</summary>
    public bool IsAlive => IsAliveBelow(Transform);

    /// <summary>
    /// The systems that <see cref="IsAlive"/> asks, gathered once: the first of this object and of each one below it,
    /// switched off or not. Kept by callers whose objects never change, such as a pooled effect, which asks every step.
    /// </summary>
    public ParticleSystem[] Family()
    {
        List<ParticleSystem> family = [];
        Gather(Transform, family);
        return [.. family];
    }

    /// <summary>Whether any of a <see cref="Family"/> emits, or may still have a particle in the air.</summary>
    public static bool IsAnyAlive(ReadOnlySpan<ParticleSystem> family)
    {
        foreach (var system in family)
        {
            if (system.IsAliveAlone)
                return true;
        }
        return false;
    }

    /// <summary>Whether this system itself, whatever those below it do, emits or may still have a particle in the air.</summary>
    public bool IsAliveAlone => IsEmitting || HasStragglers;

    /// <summary>Seconds into the current cycle.</summary>
    public float PlaybackTime =>
        run.isCleared ? 0 : Math.Clamp(MathF.Min(Time.Now, run.end) - CycleStart(LastEmittingTime), 0, Duration);

    private bool IsEmitting => !run.isStopped && Time.Now < run.end;

    private bool IsStream => Rate > 0 || Trail > 0;

    private float LongestLife => StartLifetime * MathF.Max(Life.X, Life.Y);

    // The instant at which emission ends belongs to no cycle.
    private float LastEmittingTime => MathF.Min(Time.Now, run.end - Duration / 100);

    private bool HasStragglers =>
        !run.isCleared
        && (IsStream || Burst > 0)
        && Time.Now < (IsStream ? run.end : CycleStart(LastEmittingTime)) + LongestLife;

    /// <summary>Starts this system and those below it; one that is emitting already goes on.</summary>
    public void Play() => ForEach(Transform, static system => system.Begin());

    /// <summary>Ends emission here and below; live particles finish.</summary>
    public void Stop() => ForEach(Transform, static system => system.EndEmission());

    /// <summary>Removes the live particles here and below.</summary>
    public void Clear() => ForEach(Transform, static system => system.RemoveParticles());

    protected override void OnEnable()
    {
        if (Screen.IsDrawn)
            Runtime.Service<ParticleSimulation>().Add(this);
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        if (Screen.IsDrawn)
            Runtime.Service<ParticleSimulation>().Remove(this);
        EndEmission();
        RemoveParticles();
    }

    private static void ForEach(Transform root, Action<ParticleSystem> act)
    {
        if (root.Owner.GetComponent<ParticleSystem>() is { } system)
            act(system);
        foreach (var child in root.Children)
        {
            if (child.Owner.IsActive)
                ForEach(child, act);
        }
    }

    // Walked without a delegate: the first use of one makes it, which would be garbage in the middle of a battle.
    private static bool IsAliveBelow(Transform root)
    {
        if (root.Owner.GetComponent<ParticleSystem>() is { } system && (system.IsEmitting || system.HasStragglers))
            return true;
        foreach (var child in root.Children)
        {
            if (IsAliveBelow(child))
                return true;
        }
        return false;
    }

    private static void Gather(Transform root, List<ParticleSystem> family)
    {
        if (root.Owner.GetComponent<ParticleSystem>() is { } system)
            family.Add(system);
        foreach (var child in root.Children)
            Gather(child, family);
    }

    private float CycleStart(float time) =>
        run.start + MathF.Max(0, MathF.Floor((time - run.start) / Duration)) * Duration;

    private void Begin()
    {
        if (IsEmitting)
            return;
        (run.isStopped, run.isCleared) = (false, false);
        run.start = Time.Now + Delay;
        run.end = Loop ? float.PositiveInfinity : run.start + Duration;
        RunListener?.OnRunChanged(this);
        RewindEmission();
        if (Screen.IsDrawn)
            MakeRoom();
    }

    // Room at once for as many as the settings can have alive, so that the array does not grow while they play. A
    // trail's crowd goes with the speed of what leaves it, which no setting tells, so a trail gets all the room it may use.
    private void MakeRoom()
    {
        var bursts = Duration > 0 ? 1 + MathF.Ceiling(LongestLife / Duration) : 1;
        var trail = Trail > 0 ? MaxParticles : 0;
        var alive = MathF.Min(MaxParticles, Burst * bursts + MathF.Max(0, Rate) * LongestLife + trail + 1);
        if (alive > particles.Length)
            Array.Resize(ref particles, (int)alive);
    }

    private void EndEmission()
    {
        (run.isStopped, run.end) = (true, MathF.Min(run.end, Time.Now));
        RunListener?.OnRunChanged(this);
    }

    private void RemoveParticles() => (count, run.isCleared) = (0, !IsEmitting);

    /// <summary>When the current run began, when its emission ends, and whether it was stopped or cleared.</summary>
    private struct Run
    {
        public float start;
        public float end;
        public bool isStopped;
        public bool isCleared;
    }
}
