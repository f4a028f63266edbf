namespace Tessaron.Game.Battlefield.Mobs.Buffs;

/// <summary>A buff that ends when its time is up.</summary>
public abstract class DurationBuff(float duration = 0) : Buff
{
    /// <summary>Seconds left.</summary>
    public float duration = duration;

    public override void Update()
    {
        if (duration <= 0)
            Detach(mob);
        duration -= Time.Delta;
    }
}
