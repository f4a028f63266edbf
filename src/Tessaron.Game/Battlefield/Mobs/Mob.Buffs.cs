namespace Tessaron.Game.Battlefield.Mobs;

// The buff store: one buff of each kind, removed only between passes so that no pass sees it change.
public partial class Mob
{
    private readonly Dictionary<BuffTypes, Buff> buffsDictionary = [];
    private readonly Stack<BuffTypes> removedBuffsStack = [];

    public bool HasBuff(BuffTypes buffType) => pace.hasBuffWork && buffsDictionary.ContainsKey(buffType);

    public Buff? GetBuff(BuffTypes buffType) => buffsDictionary.TryGetValue(buffType, out var buff) ? buff : null;

    public void AddBuff(BuffTypes buffType, Buff? buff)
    {
        if (buff is null)
            return;
        buffsDictionary[buffType] = buff;
        pace.hasBuffWork = true;
        if (buffType == BuffTypes.Freezing && !pace.isFreezingBuffed)
        {
            pace.isFreezingBuffed = true;
            Stir();
        }
        pace.soleBuff = buffsDictionary.Count == 1 ? buff : null;
    }

    public void RemoveBuff(BuffTypes buffType)
    {
        removedBuffsStack.Push(buffType);
        pace.hasBuffWork = pace.hasBuffRemovals = true;
    }

    public void RemoveDetachedBuffs()
    {
        while (removedBuffsStack.TryPop(out var buffType))
            buffsDictionary.Remove(buffType);
        pace.hasBuffWork = buffsDictionary.Count > 0;
        var isFreezingBuffed = pace.hasBuffWork && buffsDictionary.ContainsKey(BuffTypes.Freezing);
        if (isFreezingBuffed != pace.isFreezingBuffed)
        {
            pace.isFreezingBuffed = isFreezingBuffed;
            Stir();
        }
        pace.hasBuffRemovals = false;
        pace.soleBuff = null;
        if (buffsDictionary.Count == 1)
        {
            foreach (var (_, buff) in buffsDictionary)
                pace.soleBuff = buff;
        }
    }

    public void UpdateBuffs()
    {
        if (!pace.hasBuffWork)
            return;

        // A regenerating kind carries its one buff for its whole life; it is kept beside the flags, so that such a mob
        // is stepped without reaching into the store. No buff's step adds to its own mob's store.
        if (pace.soleBuff is { } sole)
            sole.Update();
        else
        {
            foreach (var (_, buff) in buffsDictionary)
                buff.Update();
        }

        // With nothing taken off, the store and the flags stand as they did.
        if (pace.hasBuffRemovals)
            RemoveDetachedBuffs();
    }

    public void RemoveAllBuffs()
    {
        if (!pace.hasBuffWork)
            return;
        foreach (var (_, buff) in buffsDictionary)
            buff.Detach(this);
        RemoveDetachedBuffs();
    }

    public void OnMobAttackedBuffsCallback()
    {
        if (pace.isDead || !pace.hasBuffWork)
            return;
        foreach (var (_, buff) in buffsDictionary)
            buff.OnMobAttacked();
    }
}
