namespace Tessaron.Game.Battlefield.Mobs.Buffs;

/// <summary>Armour lent by another mob's aura.</summary>
public sealed class ArmorAuraBuff : AuraBuff
{
    private Effect? effect;

    // Armour stops at zero, so a weakening aura can change it by less than its value.
    private float given;

    public ArmorAuraBuff(float value, float radius, Mob? source)
        : base(value, radius, source) { }

    public ArmorAuraBuff(AuraAbility? ability, Mob? source)
        : base(ability, source) { }

    public override BuffTypes Type => BuffTypes.ArmorAura;

    public override void Apply()
    {
        given = Math.Max(value, -mob.Armor);
        mob.Armor += given;
        effect ??= FollowingEffects.Start(EffectTypes.Shield, mob.Transform);
    }

    public override void Free()
    {
        mob.Armor -= given;
        given = 0;
        FollowingEffects.Stop(ref effect);
    }
}
