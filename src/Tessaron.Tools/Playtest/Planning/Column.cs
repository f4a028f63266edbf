using Tessaron.Game.Battlefield.Mobs.Abilities;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.Waves;
using Tessaron.Game.Combat;

namespace Tessaron.Tools.Playtest.Planning;

/// <summary>The mobs of one kind that take one route in one wave.</summary>
/// <param name="Life">What it takes to kill them all, with what they heal and whom they release.</param>
/// <param name="Sealings">The sealings, by number, any one of which stops them.</param>
public sealed record Column(int Wave, MobAttributes Kind, float Life, int[] Sealings)
{
    public bool Flies { get; } = Kind.HasAbility(MobAbilityTypes.Flying);

    public bool IsBoss { get; } = Kind.HasAbility(MobAbilityTypes.Boss);

    /// <summary>The life that one hit takes.</summary>
    public float Suffers(float damage, DamageTypes type) =>
        Kind.GetAbility(MobAbilityTypes.Immunity) is Immunity immunity && immunity.Covers(type)
            ? 0
            : Math.Clamp(
                damage * DamageManager.GetDamageMultiplier(type, Kind.armorType) - Kind.armorValue,
                0,
                Kind.lifePoints
            );
}
