namespace Tessaron.Game.Battlefield.Mobs.Buffs;

/// <summary>A bonus that lasts while its mob stays near the living mob that gives it.</summary>
public abstract class AuraBuff(float value = 0, float radius = 0, Mob? buffSource = null) : Buff
{
    public float value = value;
    public float radius = radius;
    public Mob? buffSource = buffSource;

    protected AuraBuff(AuraAbility? ability, Mob? source)
        : this(ability?.value ?? 0, ability?.radius ?? 0, source) { }

    public override void Update()
    {
        if (!IsWithinReachOf(buffSource, radius))
            Detach(mob);
    }

    /// <summary>A stronger aura takes the buff over; between equals the first giver stays.</summary>
    public void Offer(AuraAbility ability, Mob source)
    {
        if (ability.value <= value)
            return;
        Free();
        value = ability.value;
        buffSource = source;
        Apply();
    }
}
