namespace Tessaron.Game.Battlefield.Mobs;

// Health, armour and taking damage.
public partial class Mob
{
    private readonly List<DamageTypes> immuneList = [];
    private float health = 100;
    private float armor;
    private UIHealthBar? healthBar;

    /// <summary>Setting it never kills the mob; only damage does.</summary>
    public float Health
    {
        get => health;
        set
        {
            health = Math.Max(0, Math.Min(value, attributes.lifePoints));
            if (healthBar.Exists())
                healthBar.Value = HealthPercentage;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float HealthPercentage
    {
        get => attributes.lifePoints > 0 ? health / attributes.lifePoints : 0;
        set => Health = attributes.lifePoints * value;
    }

    public Vector3 HealthBarWorldPosition => Transform.Position + healthBarOffset;

    public float Armor
    {
        get => armor;
        set => armor = Math.Max(0, value);
    }

    public void ReduceArmor(float value) => Armor -= value;

    // Towers ask of every mob in reach, and few mobs are immune to anything: a flag on the mob spares the list.
    private bool hasImmunities;

    public bool HasImmunity(DamageTypes damageType) => hasImmunities && immuneList.Contains(damageType);

    /// <summary>A tower's hit, weighed by the damage table and lessened by armour.</summary>
    public void ReceiveDamage(float damageValue, DamageTypes damageType)
    {
        if (HasImmunity(damageType))
            return;
        var multiplier = DamageManager.GetDamageMultiplier(damageType, attributes.armorType);
        ReceiveDamage(Math.Max(0, multiplier * damageValue - armor));
    }

    /// <summary>Damage that nothing lessens. Even a hit of 0 counts as an attack.</summary>
    public void ReceiveDamage(float inflictedDamage)
    {
        if (isDead || isInvulnerable)
            return;
        if (!isFrozen)
            SummonAttacker(Summon.ConditionTypes.Attacked);
        OnMobAttackedBuffsCallback();
        Health -= inflictedDamage;
        if (inflictedDamage > 0)
            figure?.Flash();
        CheckHealth();
    }

    public void CheckHealth()
    {
        if (health <= 0 && !isDead)
            Die(giveLoot: true, delay: 0);
    }
}
