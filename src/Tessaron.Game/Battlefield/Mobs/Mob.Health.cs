namespace Tessaron.Game.Battlefield.Mobs;

// Health, armour and taking damage.
public partial class Mob
{
    private readonly List<DamageTypes> immuneList = [];
    private float armor;
    private UIHealthBar? healthBar;

    /// <summary>Setting it never kills the mob; only damage does.</summary>
    public float Health
    {
        get => pace.health;
        set
        {
            pace.health = Math.Max(0, Math.Min(value, pace.attributes.lifePoints));
            if (healthBar.Exists())
                healthBar.Value = HealthPercentage;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float HealthPercentage
    {
        get => pace.attributes.lifePoints > 0 ? pace.health / pace.attributes.lifePoints : 0;
        set => Health = pace.attributes.lifePoints * value;
    }

    public Vector3 HealthBarWorldPosition => Transform.Position + healthBarOffset;

    public float Armor
    {
        get => armor;
        set => armor = Math.Max(0, value);
    }

    public void ReduceArmor(float value) => Armor -= value;

    public bool HasImmunity(DamageTypes damageType) => pace.hasImmunities && immuneList.Contains(damageType);

    /// <summary>A tower's hit, weighed by the damage table and lessened by armour.</summary>
    public void ReceiveDamage(float damageValue, DamageTypes damageType)
    {
        if (HasImmunity(damageType))
            return;
        var multiplier = DamageManager.GetDamageMultiplier(damageType, pace.attributes.armorType);
        ReceiveDamage(Math.Max(0, multiplier * damageValue - armor));
    }

    /// <summary>Damage that nothing lessens. Even a hit of 0 counts as an attack.</summary>
    public void ReceiveDamage(float inflictedDamage)
    {
        if (pace.isDead || isInvulnerable)
            return;
        if (!pace.isFrozen)
            SummonAttacker(Summon.ConditionTypes.Attacked);
        OnMobAttackedBuffsCallback();
        Health -= inflictedDamage;
        if (inflictedDamage > 0)
            figure?.Flash();
        CheckHealth();
    }

    public void CheckHealth()
    {
        if (pace.health <= 0 && !pace.isDead)
            Die(giveLoot: true, delay: 0);
    }
}
