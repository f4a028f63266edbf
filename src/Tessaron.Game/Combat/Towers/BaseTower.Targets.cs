namespace Tessaron.Game.Combat.Towers;

public partial class BaseTower
{
    // Room for the usual number of targets, and of mobs around, from the start: a list that grows in the middle of a
    // battle makes garbage in a frame where nothing else may happen.
    private const int TargetsAhead = 4;
    private const int NearbyAhead = 32;

    protected readonly List<Mob> targetsList = new(TargetsAhead);

    // The mobs near the tower, as the grid finds them.
    private readonly List<Mob> nearby = new(NearbyAhead);

    private readonly List<MobSearchPair> candidates = new(TargetsAhead);
    private int numberOfTargets = 1;

    public IReadOnlyList<Mob> Targets => targetsList;

    private Reach ShotReach => new(Transform.Position, attributes!.SqrAttackRange, attributes.damageType, HasAntiAir);

    /// <summary>Drops the targets that may not be kept, and looks for others.</summary>
    public bool HasTargets()
    {
        if (attributes is null)
            return false;

        var reach = ShotReach;
        for (var i = targetsList.Count - 1; i >= 0; i--)
        {
            // A low-priority target is chosen anew each time, so that it gives way as soon as anything better comes.
            var target = targetsList[i];
            if (target.IsDead || !reach.Covers(target) || target.isInvulnerable || target.IsLowPriority)
                targetsList.RemoveAt(i);
        }

        if (targetsList.Count < numberOfTargets)
            FindTargets();
        return targetsList.Count > 0;
    }

    public bool CanHitTarget(Mob aMob) => attributes is not null && CanHitTarget(aMob, ShotReach);

    /// <summary>Fills the free places with the mobs nearest to the end of their path.</summary>
    public void FindTargets()
    {
        var capacity = numberOfTargets - targetsList.Count;
        if (capacity < 1 || attributes is null || GlobalManager.currentLevelController is not { } level)
            return;

        var reach = ShotReach;
        level.mobGrid.FindWithin(reach.Centre, reach.SqrRadius, nearby);
        foreach (var mob in nearby)
            Consider(mob, reach, capacity);
        nearby.Clear();

        foreach (var candidate in candidates)
            targetsList.Add(candidate.mob);
        candidates.Clear();
    }

    private void Consider(Mob mob, in Reach reach, int capacity)
    {
        if (!CanHitTarget(mob, reach))
            return;
        if (capacity == 1)
            ConsiderForOnePlace(mob);
        else
            ConsiderForPlaces(mob, capacity);
    }

    private bool CanHitTarget(Mob mob, in Reach reach) => reach.CanHurt(mob) && !IsTargeting(mob);

    // By reference, without the list's equality comparer: asked for every mob in reach of every searching tower.
    private bool IsTargeting(Mob mob)
    {
        foreach (var target in targetsList)
        {
            if (target == mob)
                return true;
        }
        return false;
    }

    // A key is needed in full only when it may win; the walk along a path that cannot stops early.
    private void ConsiderForOnePlace(Mob mob)
    {
        if (candidates.Count == 0)
        {
            candidates.Add(MobSearchPair.Of(mob));
            return;
        }

        var best = candidates[0];
        if (mob.IsLowPriority && !best.mob.IsLowPriority)
            return;

        var limit = mob.IsLowPriority == best.mob.IsLowPriority ? best.sqrDistToFinish : float.PositiveInfinity;
        var pair = new MobSearchPair(mob.TraceSqrDistanceToFinish(limit), mob);
        if (pair.CompareTo(best) < 0)
            candidates[0] = pair;
    }

    private void ConsiderForPlaces(Mob mob, int capacity)
    {
        if (candidates.Count < capacity)
        {
            candidates.Add(MobSearchPair.Of(mob));
            if (candidates.Count == capacity)
                candidates.Sort();
            return;
        }

        if (mob.IsLowPriority)
            return;

        var last = candidates[^1];
        var limit = last.mob.IsLowPriority ? float.PositiveInfinity : last.sqrDistToFinish;
        var pair = new MobSearchPair(mob.TraceSqrDistanceToFinish(limit), mob);
        if (pair.CompareTo(last) >= 0)
            return;

        var place = capacity - 1;
        candidates.RemoveAt(place);
        while (place > 0 && pair.sqrDistToFinish < candidates[place - 1].sqrDistToFinish)
            place--;
        candidates.Insert(place, pair);
    }
}
