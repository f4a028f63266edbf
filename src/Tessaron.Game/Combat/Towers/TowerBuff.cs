namespace Tessaron.Game.Combat.Towers;

/// <summary>A state that a mob puts on a tower.</summary>
public abstract class TowerBuff
{
    /// <summary>Set by <see cref="Attach"/>, before anything else runs.</summary>
    protected BaseTower tower = null!;

    public abstract TowerBuffTypes Type { get; }

    /// <summary>Takes the place of a buff of the same kind without freeing it, so callers ask the tower first.</summary>
    public void Attach(BaseTower? aTower)
    {
        if (aTower is null)
            return;

        tower = aTower;
        aTower.AddBuff(Type, this);
        Apply();
    }

    public void Detach(BaseTower? aTower)
    {
        if (aTower is null)
            return;

        aTower.RemoveBuff(Type);
        Free();
    }

    public abstract void Apply();

    /// <summary>Undoes what <see cref="Apply"/> did.</summary>
    public abstract void Free();

    /// <summary>Takes one fixed step.</summary>
    public abstract void Update();
}
