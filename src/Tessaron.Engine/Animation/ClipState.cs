namespace Tessaron.Engine.Animation;

/// <summary>One clip's clock on one animator.</summary>
public sealed class ClipState(AnimationClip clip)
{
    // Weight gained each second; negative while fading out.
    private float fadeRate;

    // Where the clock stood when the owner began to glide, if it glides.
    private float time;

    public AnimationClip Clip => clip;

    /// <summary>The clip that the state was made for, which may be a stand-in for the model's own of that name.</summary>
    internal AnimationClip? Asked { get; init; }
    public float Length => clip.Length;
    public WrapMode WrapMode
    {
        get;
        set
        {
            Owner?.Land();
            field = value;
        }
    } = clip.WrapMode;

    /// <summary>Seconds into the clip. It goes back to 0 when the clip stops.</summary>
    public float Time
    {
        get => IsGliding ? Owner!.GlidedTime(time, Speed, Length) : time;
        set
        {
            Owner?.Land();
            time = value;
        }
    }

    /// <summary>1 is normal, 0 holds the pose, and a negative speed plays backwards.</summary>
    public float Speed
    {
        get;
        set
        {
            Owner?.Land();
            if ((field == 0) != (value == 0))
                Owner?.CountHeld(value == 0);
            field = value;
        }
    } = 1;

    /// <summary>The animator that made the state, which counts the held states and those that need advancing.</summary>
    internal Animator? Owner { get; init; }

    /// <summary>Whether the owner advances it each frame; set by the owner alone.</summary>
    internal bool IsAwake { get; set; }

    /// <summary>Neither playing, nor showing, nor fading: advancing it changes nothing until it fades in again.</summary>
    internal bool IsDormant => !IsPlaying && Weight == 0 && fadeRate == 0;

    /// <summary>True from the start of its fade in to the end of its fade out.</summary>
    public bool IsPlaying
    {
        get;
        private set
        {
            if (field != value)
                Owner?.TellChange();
            field = value;
        }
    }

    internal float Weight { get; private set; }

    internal bool IsFadingOut => fadeRate < 0;

    /// <summary>Whether nothing but the clock would change in a frame, and that only for a loop.</summary>
    internal bool CanGlide => fadeRate == 0 && (!IsPlaying || WrapMode == WrapMode.Loop);

    private bool IsGliding => IsPlaying && WrapMode == WrapMode.Loop && Owner is { IsGliding: true };

    /// <summary>The share of the clip that has played, or the end at which it finished.</summary>
    internal float Progress => IsPlaying ? Math.Clamp(Time / Length, 0, 1) : EndProgress;

    internal float SecondsLeft =>
        WrapMode == WrapMode.Loop || Speed == 0
            ? float.PositiveInfinity
            : (Speed > 0 ? Length - Time : Time) / MathF.Abs(Speed);

    private float EndProgress { get; set; }

    internal void FadeIn(float seconds)
    {
        IsPlaying = true;
        (Weight, fadeRate) = seconds > 0 ? (Weight, 1 / seconds) : (1, 0);
    }

    internal void FadeOut(float seconds)
    {
        if (seconds > 0 && Weight > 0)
            fadeRate = -1 / seconds;
        else if (IsPlaying || Weight > 0)
            Stop();
    }

    internal void Stop() => (IsPlaying, time, Weight, fadeRate) = (false, 0, 0, 0);

    internal void Land() => time = Time;

    internal void Advance(float seconds)
    {
        Weight = Math.Clamp(Weight + fadeRate * seconds, 0, 1);
        if (IsFadingOut && Weight == 0)
            Stop();
        if (!IsPlaying)
            return;

        time += seconds * Speed;
        if (WrapMode == WrapMode.Loop)
        {
            time -= MathF.Floor(time / Length) * Length;
        }
        else if (SecondsLeft <= 0)
        {
            // It keeps its weight, so that its last pose stays until the next clip fades in over it.
            (IsPlaying, time, EndProgress) = (false, 0, Speed > 0 ? 1 : 0);
        }
    }
}
