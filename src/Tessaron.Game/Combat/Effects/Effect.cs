namespace Tessaron.Game.Combat.Effects;

/// <summary>A pooled visual effect. It plays in place, follows a transform or is thrown, and returns to its pool by itself.</summary>
public abstract partial class Effect : CachedComponent
{
    /// <summary>The transform that the effect keeps to at every step.</summary>
    public Transform? Target { get; internal set; }

    public abstract EffectTypes Type { get; }

    public abstract bool IsPlaying { get; }

    public abstract bool IsAlive { get; }

    public abstract bool Loop { get; set; }

    /// <summary>Despite the name, the seconds played so far.</summary>
    public abstract float TimeLeft { get; }

    public abstract float Duration { get; }

    public abstract float StartSize { get; set; }

    public abstract float StartLifetime { get; set; }

    /// <summary>Whether the effect is due back in its pool.</summary>
    protected virtual bool IsSpent => !IsAlive;

    public abstract void Play();

    /// <summary>Lets the effect die away.</summary>
    public abstract void Stop();

    public abstract void Clear();

    public virtual void Reset()
    {
        Target = null;
        ResetThrow();
    }

    public void Attach(Transform? anObject)
    {
        Target = anObject;
        Follow();
    }

    public void Detach() => Target = null;

    /// <summary>Makes the effect as wide as a circle on the ground.</summary>
    public void Cover(float radius)
    {
        StartSize = 2 * radius;
        Transform.LocalScale = new Vector3(radius);
    }

    protected override void OnStep()
    {
        if (IsSpent)
        {
            PoolManager.Despawn(this);
            return;
        }

        Follow();
        UpdateThrow();
    }

    private void Follow()
    {
        if (Target.Exists())
            Transform.Position = Target.Position;
    }
}
