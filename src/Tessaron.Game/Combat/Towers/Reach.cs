namespace Tessaron.Game.Combat.Towers;

/// <summary>Whom a tower's shots or pulses can hurt, worked out once for a whole search.</summary>
internal readonly record struct Reach(Vector3 Centre, float SqrRadius, DamageTypes DamageType, bool HasAntiAir)
{
    public bool Covers(Mob mob) => mob.GetSqrPlaneDistanceTo(Centre) <= SqrRadius;

    public bool CanHurt(Mob mob) =>
        Covers(mob) && !mob.isInvulnerable && (HasAntiAir || !mob.IsFlying) && !mob.HasImmunity(DamageType);
}
