namespace Tessaron.Game.Battlefield.Mobs.Buffs;

/// <summary>A shield from another mob: armed while the giver is near, and raised for a while by the next hit.</summary>
public sealed class InvulnerableBuff(ShieldOnTarget sourceAbility, Mob buffSource) : DurationBuff
{
    public readonly ShieldOnTarget sourceAbility = sourceAbility;
    public readonly Mob buffSource = buffSource;
    private bool isActivated;
    private Effect? effect;

    public override BuffTypes Type => BuffTypes.Invulnerable;

    public override void Apply()
    {
        if (!isActivated)
            return;
        mob.isInvulnerable = true;
        effect ??= FollowingEffects.Start(EffectTypes.Invulnerable, mob.Transform);
    }

    public override void Free()
    {
        // A mob that is dying or past the goal is invulnerable for that reason, and stays so.
        if (isActivated && mob.IsInBattle)
            mob.isInvulnerable = false;
        FollowingEffects.Stop(ref effect);
    }

    public override void Update()
    {
        if (isActivated)
            base.Update();
        else if (!IsWithinReachOf(buffSource, sourceAbility.radius))
            Detach(mob);
    }

    public override void OnMobAttacked()
    {
        if (isActivated || buffSource.ShieldOnTargetUses <= 0 || buffSource.IsFrozen)
            return;
        isActivated = true;
        buffSource.ShieldOnTargetCooldown = sourceAbility.cooldownOfUse;
        duration = sourceAbility.duration;
        buffSource.ShieldOnTargetUses--;
        Apply();
    }
}
