/*
 * Shows an aura on its mob and, in each step, hands a `RateOfFireTowerBuff` to towers within the
 * radius. `Free` ends only the aura effect; the buffs already on towers are left to themselves,
 * and know the radius and the mob.
 */
namespace Tessaron.Game.Battlefield.Mobs.Buffs;

/// <summary>Makes its mob slow the fire of the towers around it.</summary>
public sealed class InhibitorBuff(float value, float radius) : Buff
{
    public float value = value;
    public float radius = radius;
    private Effect? auraEffect;

    public InhibitorBuff(Inhibitor? ability)
        : this(ability?.value ?? 0, ability?.radius ?? 0) { }

    public override BuffTypes Type => BuffTypes.Inhibitor;

    public override void Apply() => auraEffect = FollowingEffects.Start(EffectTypes.InhibitorAura, mob.Transform);

    public override void Free() => FollowingEffects.Stop(ref auraEffect);

    public override void Update()
    {
        if (GlobalManager.currentLevelController is not { } level)
            return;
        foreach (var tower in level.towerList)
        {
            // The check keeps a tower from getting a new buff in every step.
            if (mob.IsWithin(radius, tower.Transform.Position) && !tower.HasBuff(TowerBuffTypes.RateOfFire))
                new RateOfFireTowerBuff(value, radius, mob).Attach(tower);
        }
    }
}
