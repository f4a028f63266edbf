namespace Tessaron.Game.Battlefield.Mobs;

// Setting the kind's abilities up, and those that work on the mobs around: auras and shields.
public partial class Mob
{
    private Effect? armorAuraEffect;
    private Effect? speedAuraEffect;

    public float ShieldOnTargetCooldown
    {
        get;
        set => field = Math.Clamp(value, 0, float.MaxValue);
    }

    public int ShieldOnTargetUses
    {
        get;
        set => field = Math.Max(0, value);
    }

    /// <summary>Sets up the buffs, immunities, uses and effects of a new life. Cooldowns run on from the last.</summary>
    public void CheckAbilities()
    {
        if (pace.attributes.GetAbility(MobAbilityTypes.Regeneration) is Regeneration regeneration)
            new RegenerationBuff(regeneration).Attach(this);
        if (pace.attributes.GetAbility(MobAbilityTypes.Immunity) is Immunity immunity)
        {
            immuneList.AddRange(immunity.GetDamageTypes());
            pace.hasImmunities = immuneList.Count > 0;
        }
        if (pace.attributes.GetAbility(MobAbilityTypes.Summon) is Summon summon)
            summonUses = summon.summonEndlessly ? int.MaxValue : summon.numberOfUses;
        if (pace.attributes.HasAbility(MobAbilityTypes.ArmorAura))
            armorAuraEffect ??= FollowingEffects.Start(EffectTypes.ArmorAura, Transform);
        if (pace.attributes.GetAbility(MobAbilityTypes.SpeedAura) is SpeedAura aura && speedAuraEffect is null)
        {
            speedAuraEffect = FollowingEffects.Start(EffectTypes.SpeedAura, Transform);
            speedAuraEffect?.StartSize = 2 * aura.radius;
        }
        if (pace.attributes.GetAbility(MobAbilityTypes.ShieldOnTarget) is ShieldOnTarget shield)
            ShieldOnTargetUses = shield.numberOfUses;
        if (pace.attributes.GetAbility(MobAbilityTypes.Freezer) is Freezer freezer)
            new FreezerBuff(freezer).Attach(this);
        if (pace.attributes.GetAbility(MobAbilityTypes.Inhibitor) is Inhibitor inhibitor)
            new InhibitorBuff(inhibitor).Attach(this);
    }

    public void UpdateAbilities()
    {
        // Most kinds have none of these, and asking each in turn costs a crowd more than it seems.
        if (!pace.attributes.HasStepAbilities)
            return;
        ArmorAura();
        UpdateSummonCooldown();
        SpeedAura();
        ShieldOnTarget();
        if (!pace.isFrozen)
            SummonAttacker(Summon.ConditionTypes.Cooldown);
    }

    public void ArmorAura() => SpreadAura(MobAbilityTypes.ArmorAura, BuffTypes.ArmorAura);

    public void SpeedAura() => SpreadAura(MobAbilityTypes.SpeedAura, BuffTypes.SpeedAura);

    /// <summary>Arms a shield on one more mob in range. A use is spent only when a hit raises it.</summary>
    public void ShieldOnTarget()
    {
        if (
            ShieldOnTargetUses <= 0
            || pace.attributes.GetAbility(MobAbilityTypes.ShieldOnTarget) is not ShieldOnTarget shield
        )
            return;
        if (ShieldOnTargetCooldown > 0)
        {
            ShieldOnTargetCooldown -= Time.Delta;
            return;
        }
        if (pace.isFrozen || CurrentLevel is not { } level)
            return;

        var around = MobsAround(level, shield.radius);
        foreach (var other in around)
        {
            if (other == this || other.HasBuff(BuffTypes.Invulnerable))
                continue;
            new InvulnerableBuff(shield, this).Attach(other);
            break;
        }
        around.Clear();
    }

    private void SpreadAura(MobAbilityTypes abilityType, BuffTypes buffType)
    {
        if (pace.attributes.GetAbility(abilityType) is not AuraAbility aura || CurrentLevel is not { } level)
            return;

        var around = MobsAround(level, aura.radius);
        foreach (var other in around)
        {
            if (other == this)
                continue;
            if (other.GetBuff(buffType) is AuraBuff buff)
                buff.Offer(aura, this);
            else if (buffType == BuffTypes.ArmorAura)
                new ArmorAuraBuff(aura, this).Attach(other);
            else
                new SpeedAuraBuff(aura, this).Attach(other);
        }
        around.Clear();
    }

    /// <summary>
    /// The live mobs within a radius of this one, in the live list's order, this one among them. The grid finds them:
    /// a walk of the whole list for every mob with an aura or a shield to give grows with the square of the crowd.
    /// The list is the grid's scratch space, to be cleared before the next search.
    /// </summary>
    private List<Mob> MobsAround(LevelController level, float radius)
    {
        var found = level.mobGrid.Around;
        level.mobGrid.FindWithin(Transform.Position, radius * radius, found);
        return found;
    }

    private void StopAuraEffects()
    {
        FollowingEffects.Stop(ref armorAuraEffect);
        FollowingEffects.Stop(ref speedAuraEffect);
    }
}
