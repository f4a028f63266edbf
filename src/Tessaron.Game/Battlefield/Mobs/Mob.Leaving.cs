using System.Collections;

namespace Tessaron.Game.Battlefield.Mobs;

// The ways in which a mob leaves: killed, through the goal, or removed by a waypoint.
public partial class Mob
{
    private const float DropHeight = 1;

    /// <summary>Drop chances are percentages, drawn in hundredths.</summary>
    private const int DropDraws = 10000;

    public EffectTypes? deathEffect;
    public AudioClip? deathSound;
    public float deathSoundVolume = 1;

    // Dying took the mob off the live list, and it has yet to come off its wave's count.
    private bool removeFromListResult;

    /// <summary>Takes the mob out of the battle at once, and has it die now or after walking on for a while.</summary>
    public void Die(bool giveLoot, float delay)
    {
        isInvulnerable = true;
        pace.isSummoning = false;
        Stir();
        Health = pace.attributes.lifePoints;
        removeFromListResult |= LeaveLiveList();

        if (delay <= 0)
        {
            DieNow(giveLoot);
            return;
        }
        isMarkedToDeath = true;
        StartRoutine(DieOverTime(delay, giveLoot));
    }

    public IEnumerator DieOverTime(float delay, bool giveLoot)
    {
        yield return Wait.Seconds(delay);
        DieNow(giveLoot);
    }

    /// <summary>Pays out and starts the death clip; the mob goes back to its pool when that has played.</summary>
    public void DieNow(bool giveLoot)
    {
        if (pace.isDead)
            return;
        if (deathSound is not null)
            AudioController.PlaySound(deathSound, deathSoundVolume);
        pace.isDead = true;
        Stir();
        if (pace.isFrozen)
            Unfreeze();

        if (CurrentLevel is { } level)
        {
            if (giveLoot)
            {
                SpawnAttackers();
                level.gold += pace.attributes.loot;
            }
            LeaveWave();
            DropCollectables();
            ApplyBossRules(level);
        }

        PlayDeath();
        ShowEffect(deathEffect, Body.Position);
        StopAuraEffects();
    }

    /// <summary>Takes the mob out of the battle. It walks on, untouchable, until a waypoint removes it.</summary>
    public void ReachGoal()
    {
        if (LeaveLiveList())
            CurrentLevel?.waveController?.DecreaseWaveMobsCount(waveIndex, 1);
        Health = pace.attributes.lifePoints;
        isInvulnerable = true;
    }

    /// <summary>Sends the mob straight back to its pool. One that still counted is counted out, or the level could not be won.</summary>
    public void RemoveFromScene()
    {
        if (!Owner.IsActive)
            return;
        pace.isDead = true;
        Stir();
        LeaveWave();
        RemoveAllBuffs();
        StopAuraEffects();
        Health = pace.attributes.lifePoints;
        PoolManager.Despawn(this);
    }

    private void ReturnToPool()
    {
        RemoveAllBuffs();
        PoolManager.Despawn(this);
    }

    private void LeaveWave()
    {
        var isCounted = LeaveLiveList() || removeFromListResult;
        removeFromListResult = false;
        if (isCounted)
            CurrentLevel?.waveController?.DecreaseWaveMobsCount(waveIndex, 1);
    }

    private void DropCollectables()
    {
        if (pace.attributes.GetAbility(MobAbilityTypes.SpawnObject) is not SpawnObjectAbility ability)
            return;
        foreach (var entry in ability.AbilityProp)
        {
            if (
                Dice.Rules.Range(0, DropDraws) / 100 >= entry.spawnChance
                || PoolManager.SpawnCollectableObject(entry.templateName) is not { } drop
            )
                continue;
            if (entry.decayTime > 0)
                drop.GetComponent<SpawnObject>()?.DecayTime = entry.decayTime;
            drop.Transform.Position = Transform.Position + Vector3.UnitY * DropHeight;
            drop.Transform.LocalRotation = Quaternion.Identity;
            drop.Transform.LocalScale = Vector3.One;
        }
    }

    private void ApplyBossRules(LevelController level)
    {
        if (pace.attributes.GetAbility(MobAbilityTypes.Boss) is not BossAbility boss)
            return;
        level.winController?.bossHasDied = true;
        if (boss.stopAllWaves)
            level.waveController?.RemoveAllWaves(boss.stopCurrent);
        else if (boss.removeInfiniteFlag)
            level.waveController?.UncheckInfiniteWaveSpawn(uncheckAll: true);
    }
}
