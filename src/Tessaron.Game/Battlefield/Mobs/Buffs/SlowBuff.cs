namespace Tessaron.Game.Battlefield.Mobs.Buffs;

/// <summary>Slows a mob for a while.</summary>
public sealed class SlowBuff(float slowValue, float slowDuration) : Buff
{
    public float slowValue = slowValue;

    /// <summary>Seconds left.</summary>
    public float slowDuration = slowDuration;

    // The speed rate stops at zero, so a strong slow can take less than it asks for.
    private float taken;

    public SlowBuff(SlowAbility? ability)
        : this(ability?.slowValue ?? 0, ability?.slowDuration ?? 0) { }

    public override BuffTypes Type => BuffTypes.Slow;

    public override void Apply() => taken = -mob.ChangeSpeedRate(-slowValue);

    public override void Free()
    {
        mob.ChangeSpeedRate(taken);
        taken = 0;
    }

    public override void Update()
    {
        if (slowDuration <= 0)
            Detach(mob);
        slowDuration -= Time.Delta;
    }

    /// <summary>Some of what was taken belonged to an aura that has since ended, and is not to be given back.</summary>
    internal void Forfeit(float amount) => taken -= amount;
}
