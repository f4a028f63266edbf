using System.Runtime.InteropServices;
using Tessaron.Engine.Graphics.Models;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Animation;

/// <summary>
/// Plays clips on the model of its object, or of the first child that has one. It only runs their clocks; the pose is
/// worked out when the model is drawn. Clips go by name: a model's own clip stands in for any other of the same name.
/// </summary>
public sealed partial class Animator : Component
{
    public const float UsualFade = 0.3f;

    private readonly List<ClipState> states = [];

    // Only a fade-in wakes a state; the others are passed over each frame, as most of a figure's clips rest.
    // An array and counts of its own, not lists, as every figure reads them each frame and a list lies elsewhere.
    private ClipState[] awake = new ClipState[2];
    private int awakeCount;
    private int stateCount;
    private int heldCount;
    private ModelRenderer? renderer;
    private (ClipState? State, float Fade) queued;

    /// <summary>The clip that <see cref="Play()"/> plays.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Whether the clip starts by itself whenever the animator is enabled with nothing playing.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    public ReadOnlySpan<ClipState> States => CollectionsMarshal.AsSpan(states);

    /// <summary>Told whenever a clip begins or ceases to play.</summary>
    public IClipListener? ClipListener { get; set; }

    public bool IsPlayingAny
    {
        get
        {
            foreach (var state in Awake)
            {
                if (state.IsPlaying)
                    return true;
            }
            return false;
        }
    }

    private ReadOnlySpan<ClipState> Awake => awake.AsSpan(0, awakeCount);

    private ModelRenderer? Renderer => renderer ??= Owner.GetComponentInChildren<ModelRenderer>(includeInactive: true);

    /// <summary>The state of a clip, which is added if it is new.</summary>
    public ClipState this[AnimationClip clip]
    {
        get
        {
            if (Find(clip) is not { } state)
            {
                Land();
                states.Add(
                    state = new ClipState(Renderer?.Model?.FindClip(clip.Name) ?? clip) { Asked = clip, Owner = this }
                );
                stateCount = states.Count;
            }
            return state;
        }
    }

    public void Add(AnimationClip clip, WrapMode wrapMode) => this[clip].WrapMode = wrapMode;

    /// <summary>Whether the clip plays. Only a waking state can, so the resting ones are not looked at.</summary>
    public bool IsPlaying(AnimationClip? clip)
    {
        if (clip is null)
            return false;
        foreach (var state in Awake)
        {
            if (state.Asked == clip || state.Clip == clip)
                return state.IsPlaying;
        }
        foreach (var state in Awake)
        {
            if (state.Clip.Name == clip.Name)
                return state.IsPlaying;
        }
        return false;
    }

    public void Play()
    {
        if (Clip is not null)
            Play(Clip);
    }

    /// <summary>Stops all other clips and plays this one; if it is playing already, it carries on.</summary>
    public void Play(AnimationClip clip) => CrossFade(clip, 0);

    /// <summary>Fades a clip in and all others out, and forgets a queued one.</summary>
    public void CrossFade(AnimationClip clip, float seconds = UsualFade) => CrossFade(this[clip], seconds);

    /// <summary>Cross-fades to a clip as the playing ones come to their end.</summary>
    public void CrossFadeQueued(AnimationClip clip, float seconds = UsualFade)
    {
        var state = this[clip];
        Land();
        queued = (state, seconds);
    }

    /// <summary>Stops and rewinds every clip, which leaves the model at rest.</summary>
    public void Stop()
    {
        Land();
        queued = default;
        foreach (var state in states)
            state.Stop();
    }

    internal void AddTo(Pose pose)
    {
        var total = 0f;
        foreach (var state in states)
            total += state.Weight;
        foreach (var state in states)
        {
            if (state.Weight > 0)
                pose.Add(state.Clip, state.Progress, state.Weight / total);
        }
    }

    protected override void OnWake() => Renderer?.Animator = this;

    protected override void OnEnable()
    {
        if (PlaysOnEnable && !IsPlayingAny)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void CountHeld(bool isHeld) => heldCount += isHeld ? 1 : -1;

    internal void TellChange() => ClipListener?.OnClipsChanged(this);

    protected override void OnFrame()
    {
        if (isGliding)
            return;

        var (isHeld, secondsLeft) = (IsHeld, 0f);
        for (var i = 0; i < awakeCount; )
        {
            var state = awake[i];
            state.Advance(Time.Delta);
            if (state is { IsPlaying: true, IsFadingOut: false })
                secondsLeft = MathF.Max(secondsLeft, state.SecondsLeft);
            if (!state.IsDormant)
                i++;
            else
            {
                state.IsAwake = false;
                Array.Copy(awake, i + 1, awake, i, --awakeCount - i);
                awake[awakeCount] = null!;
            }
        }

        ambientTime += isHeld ? 0 : Time.Delta;
        if (queued.State is { } next && secondsLeft <= queued.Fade)
            CrossFade(next, queued.Fade);
        TryToGlide();
    }

    private ClipState? Find(AnimationClip clip)
    {
        // Names are unique among the states, so a state made for this very clip is the one that a name would find;
        // the references are compared first, as that is asked several times a frame for every figure.
        foreach (var state in states)
        {
            if (state.Asked == clip || state.Clip == clip)
                return state;
        }
        foreach (var state in states)
        {
            if (state.Clip.Name == clip.Name)
                return state;
        }
        return null;
    }

    private void CrossFade(ClipState target, float seconds)
    {
        Land();
        queued = default;
        var hasOthers = false;
        foreach (var state in states)
        {
            if (state == target)
                continue;
            state.FadeOut(seconds);
            hasOthers |= state.Weight > 0;
        }
        target.FadeIn(hasOthers ? seconds : 0);
        if (!target.IsAwake)
        {
            target.IsAwake = true;
            if (awakeCount == awake.Length)
                Array.Resize(ref awake, 2 * awakeCount);
            awake[awakeCount++] = target;
        }
    }
}
