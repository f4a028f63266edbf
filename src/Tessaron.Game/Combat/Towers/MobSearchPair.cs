namespace Tessaron.Game.Combat.Towers;

/// <summary>A possible target and how far it has yet to walk; the better target sorts first.</summary>
internal readonly struct MobSearchPair(float aSqrDistToFinish, Mob aMob) : IComparable<MobSearchPair>
{
    public readonly float sqrDistToFinish = aSqrDistToFinish;
    public readonly Mob mob = aMob;

    public static MobSearchPair Of(Mob mob) => new(mob.TraceSqrDistanceToFinish(), mob);

    public int CompareTo(MobSearchPair other) =>
        mob.IsLowPriority == other.mob.IsLowPriority ? sqrDistToFinish.CompareTo(other.sqrDistToFinish)
        : mob.IsLowPriority ? 1
        : -1;
}
