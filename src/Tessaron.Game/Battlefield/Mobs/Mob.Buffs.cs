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
        pace.isFreezingBuffed |= buffType == BuffTypes.Freezing;
    }

    public void RemoveBuff(BuffTypes buffType)
    {
        removedBuffsStack.Push(buffType);
        pace.hasBuffWork = true;
    }

    public void RemoveDetachedBuffs()
    {
        while (removedBuffsStack.TryPop(out var buffType))
            buffsDictionary.Remove(buffType);
        pace.hasBuffWork = buffsDictionary.Count > 0;
        pace.isFreezingBuffed = pace.hasBuffWork && buffsDictionary.ContainsKey(BuffTypes.Freezing);
    }

    public void UpdateBuffs()
    {
        if (!pace.hasBuffWork)
            return;
        foreach (var (_, buff) in buffsDictionary)
            buff.Update();

        // With nothing taken off, the store and both flags stand as they did, and a mob that carries a buff for its
        // whole life, as a regenerating kind does, is spared the look-up.
        if (removedBuffsStack.Count > 0)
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
