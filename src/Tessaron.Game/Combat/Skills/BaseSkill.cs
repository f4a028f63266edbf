namespace Tessaron.Game.Combat.Skills;

/// <summary>A pooled object that carries out one cast on the field.</summary>
public abstract class BaseSkill : CachedComponent
{
    public abstract SkillTypes Type { get; }

    /// <summary>Switching this on begins the cast.</summary>
    public virtual bool IsActive
    {
        get;
        set
        {
            field = value;
            if (value)
                GameEventManager.Notify(new SkillEvent(SkillEvent.ActionTypes.PerformBegin, Type));
        }
    }

    public T GetAttributes<T>()
        where T : SkillAttributes => (T)SkillManager.GetSkillAttributes(Type)!;

    public virtual void Reset() => IsActive = false;

    public virtual void RemoveFromScene()
    {
        IsActive = false;
        PoolManager.Despawn(this);
        GameEventManager.Notify(new SkillEvent(SkillEvent.ActionTypes.PerformEnd, Type));
    }

    protected override void OnWake() => Reset();
}
