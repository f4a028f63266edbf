namespace Tessaron.Game.Battlefield.Mobs;

// The buff store: one buff of each kind, removed only between passes so that no pass sees it change.
public partial class Mob
{
    private readonly Dictionary<BuffTypes, Buff> buffsDictionary = [];
    private readonly Stack<BuffTypes> removedBuffsStack = [];

    public bool HasBuff(BuffTypes buffType) => buffsDictionary.ContainsKey(buffType);

    public Buff? GetBuff(BuffTypes buffType) => buffsDictionary.TryGetValue(buffType, out var buff) ? buff : null;

    public void AddBuff(BuffTypes buffType, Buff? buff)
    {
        if (buff is not null)
            buffsDictionary[buffType] = buff;
    }

    public void RemoveBuff(BuffTypes buffType) => removedBuffsStack.Push(buffType);

    public void RemoveDetachedBuffs()
    {
        while (removedBuffsStack.TryPop(out var buffType))
            buffsDictionary.Remove(buffType);
    }

    public void UpdateBuffs()
    {
        foreach (var (_, buff) in buffsDictionary)
            buff.Update();
        RemoveDetachedBuffs();
    }

    public void RemoveAllBuffs()
    {
        foreach (var (_, buff) in buffsDictionary)
            buff.Detach(this);
        RemoveDetachedBuffs();
    }

    public void OnMobAttackedBuffsCallback()
    {
        if (isDead)
            return;
        foreach (var (_, buff) in buffsDictionary)
            buff.OnMobAttacked();
    }
}
