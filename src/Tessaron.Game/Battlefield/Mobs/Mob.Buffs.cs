namespace Tessaron.Game.Battlefield.Mobs;

// The buff store: one buff of each kind, removed only between passes so that no pass sees it change.
public partial class Mob
{
    private readonly Dictionary<BuffTypes, Buff> buffsDictionary = [];
    private readonly Stack<BuffTypes> removedBuffsStack = [];

    // Most mobs carry no buff at all; this flag lets a step pass them without touching either store.
    private bool hasBuffWork;

    // Asked by the clip choice of every mob in every frame, so it is kept as the store changes.
    private bool isFreezingBuffed;

    public bool HasBuff(BuffTypes buffType) => hasBuffWork && buffsDictionary.ContainsKey(buffType);

    public Buff? GetBuff(BuffTypes buffType) => buffsDictionary.TryGetValue(buffType, out var buff) ? buff : null;

    public void AddBuff(BuffTypes buffType, Buff? buff)
    {
        if (buff is null)
            return;
        buffsDictionary[buffType] = buff;
        hasBuffWork = true;
        isFreezingBuffed |= buffType == BuffTypes.Freezing;
    }

    public void RemoveBuff(BuffTypes buffType)
    {
        removedBuffsStack.Push(buffType);
        hasBuffWork = true;
    }

    public void RemoveDetachedBuffs()
    {
        while (removedBuffsStack.TryPop(out var buffType))
            buffsDictionary.Remove(buffType);
        hasBuffWork = buffsDictionary.Count > 0;
        isFreezingBuffed = hasBuffWork && buffsDictionary.ContainsKey(BuffTypes.Freezing);
    }

    public void UpdateBuffs()
    {
        if (!hasBuffWork)
            return;
        foreach (var (_, buff) in buffsDictionary)
            buff.Update();
        RemoveDetachedBuffs();
    }

    public void RemoveAllBuffs()
    {
        if (!hasBuffWork)
            return;
        foreach (var (_, buff) in buffsDictionary)
            buff.Detach(this);
        RemoveDetachedBuffs();
    }

    public void OnMobAttackedBuffsCallback()
    {
        if (isDead || !hasBuffWork)
            return;
        foreach (var (_, buff) in buffsDictionary)
            buff.OnMobAttacked();
    }
}
