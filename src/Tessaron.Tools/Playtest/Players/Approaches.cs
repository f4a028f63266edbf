using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.Mobs;
using Tessaron.Game.Battlefield.Paths;
using Tessaron.Game.Battlefield.WaypointScripts.Events;

namespace Tessaron.Tools.Playtest.Players;

/// <summary>How far the ways of a level are from the points where mobs do harm, as a player judges by eye.</summary>
public sealed class Approaches
{
    /// <summary>The distance given where no way leads to such a point.</summary>
    public const float Far = 99;

    // More tracks than any level has, one after another, so that a way that runs in a ring still ends.
    private const int MostSteps = 1000;

    private readonly Dictionary<Waypoint, float> distances;

    public Approaches(Location location)
    {
        distances = location.waypointList.ToDictionary(point => point, point => CostsLives(point) ? 0 : Far);
        // Sound ways settle within a round per point; a level with points at no number never would.
        for (var (isSettled, rounds) = (false, 0); !isSettled && rounds <= distances.Count; rounds++)
        {
            isSettled = true;
            foreach (var point in location.waypointList)
            {
                foreach (var (next, length) in StepsFrom(point))
                {
                    if (distances[next] + length >= distances[point])
                        continue;
                    distances[point] = distances[next] + length;
                    isSettled = false;
                }
            }
        }
    }

    /// <summary>Where a mob will be after some seconds, if it keeps its pace and the main way.</summary>
    public static Vector3 Foresee(Mob mob, float seconds)
    {
        var position = mob.Transform.Position;
        var left = mob.CanMove() ? mob.Speed * seconds : 0;
        var steps = 0;
        for (
            var track = mob.currentTrack;
            track is not null && steps < MostSteps;
            track = track.endWaypoint.defaultTrack
        )
        {
            steps++;
            var way = track.endWaypoint.position - position;
            if (way.Length() > left)
                return position + Vector3.Normalize(way) * left;
            (position, left) = (track.endWaypoint.position, left - way.Length());
        }

        return position;
    }

    public float DistanceOf(Mob mob) =>
        mob.CurrentWaypoint is { } next ? distances[next] + MathF.Sqrt(mob.GetSqrPlaneDistanceTo(next.position)) : Far;

    private static bool CostsLives(Waypoint point) =>
        point.eventSelectorList.Exists(rule =>
            rule.tdEvent is MobReachedGoalTDEvent or RemoveHPTDEvent or MobReachedResourceTDEvent
        );

    private static IEnumerable<(Waypoint Next, float Length)> StepsFrom(Waypoint point)
    {
        foreach (var track in point.trackSelectorList.Select(rule => rule.track).Append(point.defaultTrack))
        {
            if (track is not null)
                yield return (track.endWaypoint, Vector3.Distance(point.position, track.endWaypoint.position));
        }

        foreach (var rule in point.eventSelectorList)
        {
            if (rule.tdEvent is TeleportMobTDEvent { waypoint: { } target })
                yield return (target, 0);
        }
    }
}
