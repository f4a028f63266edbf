/*
 * Brings other mobs onto the track, either through a Summon ability, gated by condition, uses and
 * cooldown, or through a SpawnAttacker ability, which checks only that there is something to
 * spawn. Both end in Release, which deals out lanes, takes each mob from the pool, counts it into
 * this mob's wave and places it. Placement reads this mob's track, lane, position and destination,
 * so these must still be valid at the call.
 */
namespace Tessaron.Game.Battlefield.Mobs;

// Releasing other mobs: summoned ahead of this one, or left behind by its death.
public partial class Mob
{
    private const float SummonDistance = 2;

    private int summonUses;
    private float summonCooldown;

    /// <summary>
    /// The countdown stands still once no uses are left, and may run below zero, which
    /// SummonAttacker accepts as ready.
    /// </summary>
    public void UpdateSummonCooldown()
    {
        if (summonUses > 0 && pace.attributes.HasAbility(MobAbilityTypes.Summon))
            summonCooldown -= Time.Delta;
    }

    public void SummonAttacker(Summon.ConditionTypes conditionType)
    {
        if (
            pace.attributes.GetAbility(MobAbilityTypes.Summon) is not Summon { numberOfSpawns: >= 1 } summon
            || summon.conditionType != conditionType
            || summonUses < 1
            || summonCooldown > 0
        )
            return;

        summonCooldown = summon.cooldownOfUse;
        // An endless summoner spends nothing, yet still needs summonUses to be at least one to get
        // this far.
        if (!summon.summonEndlessly)
            summonUses--;
        Release(summon, isAhead: true);
    }

    public void SpawnAttackers()
    {
        if (pace.attributes.GetAbility(MobAbilityTypes.SpawnAttacker) is SpawnAttacker { numberOfSpawns: >= 1 } ability)
            Release(ability, isAhead: false);
    }

    private void Release(SpawnAttacker ability, bool isAhead)
    {
        Span<int> lanes = stackalloc int[Track.LaneCount];
        DealLanes(lanes, isShuffled: ability.numberOfSpawns > 1);
        for (var i = 0; i < ability.numberOfSpawns; i++)
        {
            if (PoolManager.Spawn(ability.mobType) is not { } mob)
                continue;
            // Counted only once the pool has given a mob, so a failed spawn does not raise the
            // wave's count.
            CurrentLevel?.waveController?.IncreaseWaveMobsCount(waveIndex, 1);
            mob.waveIndex = waveIndex;
            // Set before placing, which reads the new mob's lane. With four lanes, a fifth mob
            // falls back to this mob's lane.
            mob.subtrackIndex = i < lanes.Length ? lanes[i] : subtrackIndex;

            if (currentTrack is not null && isAhead)
                PlaceAhead(mob, currentTrack);
            else if (currentTrack is not null && mob.subtrackIndex != subtrackIndex)
                PlaceAbreast(mob, currentTrack);
            else
                PlaceInMyStead(mob);
            mob.RotateToCurrentDirection();
            mob.MakeMeSpawning();
        }
    }

    /// <summary>This mob's own lane first, then the others.</summary>
    private void DealLanes(Span<int> lanes, bool isShuffled)
    {
        // From lane 2 of four the deal is 2, 0, 1, 3. The shuffle starts at slot 1, so this lane
        // stays first.
        lanes[0] = subtrackIndex;
        for (var i = 1; i < lanes.Length; i++)
            lanes[i] = i <= subtrackIndex ? i - 1 : i;
        for (var i = 1; isShuffled && i < lanes.Length; i++)
        {
            var other = Dice.Rules.Range(1, lanes.Length);
            (lanes[i], lanes[other]) = (lanes[other], lanes[i]);
        }
    }

    private void PlaceAhead(Mob mob, Track track)
    {
        var toDestination = Vector3.Distance(Transform.Position, destinationPosition);
        if (subtrackState == ToLaneStart)
        {
            // Still 0.5 short of the lane, this mob puts the new one 1.5 along it.
            if (toDestination >= SummonDistance)
                mob.PlaceOnLane(track, destinationPosition);
            else
                mob.PlaceAlongLane(track, SummonDistance - toDestination, track.LaneLength);
        }
        else if (toDestination > SummonDistance)
        {
            // With 3 covered and 5 to go, the new mob stands at 5 / 8 of its lane.
            var covered = Vector3.Distance(Transform.Position, track.LaneStart(subtrackIndex));
            mob.PlaceAlongLane(track, covered + SummonDistance, covered + toDestination);
        }
        else
        {
            // The waypoint chooses as if the new mob had come along this track itself.
            mob.currentTrack = track;
            // ChooseTrack compares ways out with the mob's current track, to avoid turning back.
            if (track.endWaypoint.ChooseTrack(mob) is { } next)
                mob.PlaceOnLane(next, next.LaneStart(mob.subtrackIndex));
            else
                mob.PlaceOnLane(track, track.LaneEnd(mob.subtrackIndex));
        }
    }

    private void PlaceAbreast(Mob mob, Track track)
    {
        // The share of the way carries over to the other lane: 3 covered and 1 remaining gives
        // 0.75.
        var covered = Vector3.Distance(Transform.Position, track.LaneStart(subtrackIndex));
        var remaining = Vector3.Distance(Transform.Position, track.LaneEnd(subtrackIndex));
        if (subtrackState == ToLaneEnd && covered + remaining > 0)
            mob.PlaceAlongLane(track, covered, covered + remaining);
        else
            mob.PlaceOnLane(track, track.LaneStart(mob.subtrackIndex));
    }

    private void PlaceInMyStead(Mob mob)
    {
        mob.currentTrack = currentTrack;
        mob.currentTrackType = currentTrack?.trackType ?? currentTrackType;
        mob.subtrackState = subtrackState;
        mob.destinationPosition = destinationPosition;
        mob.JumpTo(Transform.Position);
    }

    private void PlaceAlongLane(Track track, float distance, float length)
    {
        // Reaching or passing the length gives the lane's end, which also avoids dividing by a
        // zero length.
        var share = distance < length ? distance / length : 1;
        PlaceOnLane(track, Vector3.Lerp(track.LaneStart(subtrackIndex), track.LaneEnd(subtrackIndex), share));
    }
}
