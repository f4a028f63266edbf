/*
 * Steps the tower through its buffs, its damage pulse and its volley. OnStep updates the buffs
 * first and stops there while the tower is frozen, so both clocks stand still. The pulse runs on
 * damagePulseTime and the volley on currentRechargeTime, independently. CheckAbilities passes the
 * definition to TakePulseFrom, which sets up the pulse used here.
 */
namespace Tessaron.Game.Combat.Towers;

public partial class BaseTower
{
    private DamagePulse? damagePulse;
    private float damagePulseTime;

    public void DamagePulseUpdate()
    {
        if (damagePulse is not { } pulse)
            return;

        // A pulse that follows the tower reads totalRechargeTime at each step, not its copied
        // interval, so a change of ShootingRate counts at once.
        if (damagePulseTime <= (pulse.useTowerAttributes ? totalRechargeTime : pulse.intervalOfPulse))
        {
            damagePulseTime += Time.Delta;
            return;
        }

        // Reset before the search, so a pulse that hurts no one also waits a whole interval,
        // without sound, effect or event.
        damagePulseTime = 0;
        if (!HurtMobsWith(pulse))
            return;

        AudioController.PlayDamagePulseSound();
        PoolManager.SpawnAt(Transform.Position, EffectTypes.DamagePulse)?.StartSize = 2 * pulse.radiusOfPulse;
        Fired?.Invoke();
    }

    protected override void OnStep()
    {
        UpdateBuffs();
        if (isFrozen)
            return;

        DamagePulseUpdate();
        if (!readyToAtack)
            CheckRecharge();
        // Readiness outlasts a step without targets, so the next mob that can be hit is shot at in
        // the step that finds it.
        if (readyToAtack && HasTargets())
            Attack();
    }

    protected virtual void CheckRecharge()
    {
        currentRechargeTime += Time.Delta;
        readyToAtack = totalRechargeTime <= currentRechargeTime;
    }

    protected virtual void Attack()
    {
        if (targetsList.Count > 0)
            AudioController.PlaySound(attackSound, attackSoundVolume);
        foreach (var target in targetsList)
            Shoot(target);
        currentRechargeTime = 0;
        readyToAtack = false;
        Fired?.Invoke();
    }

    protected virtual void Shoot(Mob target)
    {
        if (firePoint is not null && PoolManager.Spawn(projectileType) is { } projectile)
            projectile.Init(target, attributes!, firePoint.Position);
        else
            Log.Error("Projectile or firePoint is null!");
    }

    private void TakePulseFrom(TowerAttributes definition)
    {
        damagePulseTime = 0;
        damagePulse = definition.GetAbility(TowerAbilityTypes.DamagePulse) as DamagePulse;
        if (damagePulse is not { useTowerAttributes: true })
            return;

        // The ability belongs to the definition that all towers of the kind share, so this tower's
        // values go into a new pulse.
        damagePulse = new DamagePulse
        {
            damageType = definition.damageType,
            damageValue = definition.damageValue,
            radiusOfPulse = definition.attackRange,
            intervalOfPulse = totalRechargeTime,
            useTowerAttributes = true,
        };
    }

    private bool HurtMobsWith(DamagePulse pulse)
    {
        var reach = new Reach(
            Transform.Position,
            pulse.radiusOfPulse * pulse.radiusOfPulse,
            pulse.damageType,
            HasAntiAir
        );
        var hasHit = false;
        LiveMobs.NewestFirstWithin(reach.Centre, reach.SqrRadius, nearby);
        foreach (var mob in nearby)
        {
            if (!reach.CanHurt(mob))
                continue;

            mob.ReceiveDamage(pulse.damageValue, pulse.damageType);
            hasHit = true;
        }
        // FindTargets works with the same list, so no mobs may stay in it.
        nearby.Clear();
        return hasHit;
    }
}
