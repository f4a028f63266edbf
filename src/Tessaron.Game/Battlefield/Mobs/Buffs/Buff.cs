namespace Tessaron.Game.Battlefield.Mobs.Buffs;

/// <summary>A timed or conditional state of one mob.</summary>
public abstract class Buff
{
    /// <summary>Set by <see cref="Attach"/>, before anything else runs.</summary>
    protected Mob mob = null!;

    public abstract BuffTypes Type { get; }

    /// <summary>Takes the place of a buff of the same kind without freeing it, so callers ask the mob first.</summary>
    public void Attach(Mob? target)
    {
        if (target is null)
            return;
        mob = target;
        target.AddBuff(Type, this);
        Apply();
    }

    public void Detach(Mob? target)
    {
        if (target is null)
            return;
        target.RemoveBuff(Type);
        Free();
    }

    public abstract void Apply();

    /// <summary>Undoes what <see cref="Apply"/> did.</summary>
    public abstract void Free();

    /// <summary>Takes one fixed step.</summary>
    public abstract void Update();

    public virtual void OnMobAttacked() { }

    /// <summary>Whether a mob that gives a buff still lives and is near enough to this one.</summary>
    protected bool IsWithinReachOf(Mob? source, float radius) =>
        source is { IsDestroyed: false, IsDead: false } && mob.IsWithin(radius, source.Transform.Position);
}
