namespace Tessaron.Game.Battlefield.Mobs.Buffs;

/// <summary>Speed lent by another mob's aura.</summary>
public sealed class SpeedAuraBuff : AuraBuff
{
    private float given;

    public SpeedAuraBuff(float value, float radius, Mob? source)
        : base(value, radius, source) { }

    public SpeedAuraBuff(AuraAbility? ability, Mob? source)
        : base(ability, source) { }

    public override BuffTypes Type => BuffTypes.SpeedAura;

    public override void Apply() => given = mob.ChangeSpeedRate(value);

    public override void Free()
    {
        // The rate stops at zero. What cannot be taken back is held by a slow, which must not return it later.
        var heldBySlow = given + mob.ChangeSpeedRate(-given);
        (mob.GetBuff(BuffTypes.Slow) as SlowBuff)?.Forfeit(heldBySlow);
        given = 0;
    }
}
