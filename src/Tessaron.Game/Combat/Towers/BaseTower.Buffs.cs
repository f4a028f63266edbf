namespace Tessaron.Game.Combat.Towers;

public partial class BaseTower
{
    /// <summary>A frozen tower neither recharges, fires nor pulses until the player presses it.</summary>
    public bool isFrozen;

    private readonly Dictionary<TowerBuffTypes, TowerBuff> buffsDictionary = [];
    private readonly Stack<TowerBuffTypes> removedBuffsStack = [];
    private Effect? frozenEffect;

    // The ice of a freeing that still dies away over the tower, which must stay behind if the tower goes: the pool
    // would otherwise carry it to wherever it gives the tower out again.
    private Effect? thawingEffect;
    private float timeToProtectCooldown;

    public bool IsFrozen => isFrozen;

    /// <summary>What covers the frozen tower. An upgrade takes over its predecessor's, and is frozen in turn.</summary>
    public Effect? FrozenEffect
    {
        get => frozenEffect;
        set
        {
            frozenEffect = value;
            isFrozen = true;
            value?.Target = Transform;
        }
    }

    public virtual void Freeze(EffectTypes freezeEffectType)
    {
        if (timeToProtectCooldown <= attributes?.protectionCooldown)
            return;

        isFrozen = true;
        timeToProtectCooldown = 0;
        if (frozenEffect is null)
        {
            frozenEffect = PoolManager.Spawn(freezeEffectType);
            frozenEffect?.Attach(Transform);
        }

        if (UIManager.FindPanel(UIPanelType.UISkillsPanel) is UISkillsPanel { HasActiveSkill: true } bar)
            (bar.GetActiveSkill() as SwapPositionSkill)?.UncheckObject(this);
    }

    public override void OnPress(bool isDown)
    {
        if (!isFrozen)
        {
            base.OnPress(isDown);
        }
        else if (isDown)
        {
            timeToProtectCooldown = 0;
            Thaw(isLeaving: false);
        }
    }

    public bool HasBuff(TowerBuffTypes aTowerBuffType) => buffsDictionary.ContainsKey(aTowerBuffType);

    public TowerBuff? GetBuff(TowerBuffTypes aTowerBuffType) => buffsDictionary.GetValueOrDefault(aTowerBuffType);

    public void AddBuff(TowerBuffTypes aTowerBuffType, TowerBuff? aTowerBuff)
    {
        if (aTowerBuff is not null)
            buffsDictionary[aTowerBuffType] = aTowerBuff;
    }

    /// <summary>Queues the removal, since buffs end while they are being walked.</summary>
    public void RemoveBuff(TowerBuffTypes aTowerBuffType) => removedBuffsStack.Push(aTowerBuffType);

    public void RemoveAllBuffs()
    {
        Thaw(isLeaving: true);
        foreach (var buff in buffsDictionary.Values)
        {
            Log.Info(buff.Type.ToString());
            buff.Detach(this);
        }
        RemoveDetachedBuffs();
    }

    public void UpdateBuffs()
    {
        timeToProtectCooldown += Time.Delta;
        foreach (var buff in buffsDictionary.Values)
            buff.Update();
        RemoveDetachedBuffs();
    }

    public void RemoveDetachedBuffs()
    {
        while (removedBuffsStack.TryPop(out var type))
            buffsDictionary.Remove(type);
    }

    /// <summary>Lets the ice die away: over the tower while it stays, where it was when the tower goes.</summary>
    private void Thaw(bool isLeaving)
    {
        // An effect that has gone over to this tower's upgrade must go on covering that one; an effect that has
        // died away meanwhile may be following another tower.
        if (isLeaving)
        {
            if (thawingEffect?.Target == Transform)
                thawingEffect.Detach();
            thawingEffect = null;
        }
        if (frozenEffect?.Target == Transform)
        {
            if (isLeaving)
                frozenEffect.Detach();
            else
                thawingEffect = frozenEffect;
            frozenEffect.Stop();
        }
        frozenEffect = null;
        isFrozen = false;
    }
}
