/*
 * Carries out what happens when a shot lands: sound, damage, lasting effects and the explosion,
 * after which the shot goes back to its pool. Hit is the entry point, called from the flight code
 * once the time is up. The target takes the full damage, and a tower with area damage then hurts
 * the mobs around the shot's position. Slows and burns reach both through InflictedEffects.
 */
namespace Tessaron.Game.Combat.Projectiles;

public partial class Projectile
{
    // The mobs that a splash may reach: every mob it hurts stands this near along the ground.
    private readonly List<Mob> splashed = [];

    private static void DirectDamage(Mob mob, TowerAttributes tower)
    {
        mob.ReceiveDamage(tower.damageValue, tower.damageType);
        // Armour is cut after the damage is dealt, so the cut helps later hits and not this one.
        mob.ReduceArmor(tower.reduceArmorOnHit);
        InflictedEffects(mob, tower);
    }

    private static void InflictedEffects(Mob aMob, TowerAttributes tower)
    {
        // The damage just dealt may have killed the mob, and a dead one is given no buffs.
        if (aMob.IsDead)
            return;

        if (tower.GetAbility(TowerAbilityTypes.Slow) is SlowAbility slow)
            Slow(aMob, slow);
        if (tower.GetAbility(TowerAbilityTypes.DamageOverTime) is DamageOverTime burn)
            Burning(aMob, burn);
    }

    /// <summary>
    /// The stronger slow wins, an equal one can only lengthen it, and a weaker one is ignored. On a
    /// slow of 0.3 for 2, one of 0.5 for 1 takes over with its shorter time, 0.3 for 3 gives 0.3
    /// for 3, and 0.2 for 9 changes nothing.
    /// </summary>
    private static void Slow(Mob aMob, SlowAbility ability)
    {
        if (aMob.GetBuff(BuffTypes.Slow) is not SlowBuff buff)
        {
            new SlowBuff(ability).Attach(aMob);
        }
        else if (buff.slowValue < ability.slowValue)
        {
            // Free must run while the buff still holds its old values, and Apply once it holds the
            // new ones.
            buff.Free();
            (buff.slowValue, buff.slowDuration) = (ability.slowValue, ability.slowDuration);
            buff.Apply();
        }
        else if (buff.slowValue == ability.slowValue)
        {
            buff.slowDuration = Math.Max(buff.slowDuration, ability.slowDuration);
        }
    }

    /// <summary>
    /// Ranks burns by damage value as Slow ranks slows: a stronger one replaces damage, interval
    /// and duration together, and a weaker one does nothing.
    /// </summary>
    private static void Burning(Mob aMob, DamageOverTime ability)
    {
        if (aMob.GetBuff(BuffTypes.Burning) is not BurningBuff buff)
        {
            new BurningBuff(ability).Attach(aMob);
        }
        else if (buff.damageValue < ability.burnDamageValue)
        {
            buff.Free();
            (buff.damageValue, buff.interval, buff.duration) = (
                ability.burnDamageValue,
                ability.burnInterval,
                ability.burnDuration
            );
            buff.Apply();
        }
        else if (buff.damageValue == ability.burnDamageValue)
        {
            buff.interval = Math.Max(buff.interval, ability.burnInterval);
            buff.duration = Math.Max(buff.duration, ability.burnDuration);
        }
    }

    private void Hit(Mob mob, TowerAttributes tower)
    {
        AudioController.PlaySound(hitSound, hitSoundVolume);
        InflictedDamage(mob, tower);
        OnHitEffect(mob, tower);
        // Comes last because the steps above still read the shot's position, type and target.
        PoolManager.Despawn(this);
    }

    /// <summary>
    /// When the target died in flight there is no damage at all, splash included, though Hit still
    /// plays the sound and the explosion.
    /// </summary>
    private void InflictedDamage(Mob mob, TowerAttributes tower)
    {
        // The flag counts, not the mob's present state: it may have left its pool again, far away, during the flight.
        if (targetIsDead)
            return;

        DirectDamage(mob, tower);
        if (tower.GetAbility(TowerAbilityTypes.AreaDamage) is AreaDamage splash)
            AreaDamage(splash, tower);
    }

    private void AreaDamage(AreaDamage splash, TowerAttributes tower)
    {
        var centre = Transform.Position;
        var hasAntiAir = tower.HasAbility(TowerAbilityTypes.AntiAir);
        LiveMobs.NewestFirstWithin(centre, splash.SqrRadiusArea, splashed);
        foreach (var mob in splashed)
        {
            // The search measured along the ground only, so height is tested here: with a radius
            // of 2, a mob 1 away and 2 up has 1 + 4 = 5 > 4 and is spared. The target is left out
            // because it has already taken the full damage.
            if (
                Vector3.DistanceSquared(mob.Transform.Position, centre) > splash.SqrRadiusArea
                || mob == target
                || (mob.IsFlying && !hasAntiAir)
            )
                continue;

            // Neighbours take a share, for example 40 * 0.5 = 20, and lose no armour.
            mob.ReceiveDamage(tower.damageValue * splash.valueOfDamage, tower.damageType);
            InflictedEffects(mob, tower);
        }
        // Emptied at once, so that a shot waiting in its pool does not hold on to mobs.
        splashed.Clear();
    }

    private void OnHitEffect(Mob mob, TowerAttributes tower)
    {
        var place = Transform.Position;
        switch (type)
        {
            case ProjectileTypes.CannonBall or ProjectileTypes.ArtilleryBall:
                var isOnWater = mob.currentTrackType == TrackType.Water;
                PoolManager.SpawnAt(place, isOnWater ? EffectTypes.CannonWaterExplosion : EffectTypes.CannonExplosion);
                break;
            case ProjectileTypes.IncinerationBall:
                // The effect's size is a diameter, so a splash radius of 1.5 gives 3; without area
                // damage it is 1.
                var size = tower.GetAbility(TowerAbilityTypes.AreaDamage) is AreaDamage splash
                    ? 2 * splash.radiusArea
                    : 1;
                PoolManager.SpawnAt(place, EffectTypes.IncinerationExplosion)?.StartSize = size;
                break;
            case ProjectileTypes.IceMissile2:
                PoolManager.SpawnAt(place, EffectTypes.IceMissile2Splash);
                break;
        }
    }
}
