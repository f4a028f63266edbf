using Tessaron.Engine.Landscapes;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.WaypointScripts.Events;

namespace Tessaron.Game.Battlefield.Input;

// What the start view must show, and how well a view shows it.
public sealed partial class TouchController
{
    /// <summary>How close to the area's edges a way's point counts, as the way comes into view there from outside.</summary>
    private const float EntranceDepth = 2.5f;

    /// <summary>How high the gate at a goal stands: the whole of it should be seen, not its foot alone.</summary>
    private const float GoalHeight = 1.5f;

    /// <summary>How far a goal's gate reaches to each side of its point.</summary>
    private const float GoalHalfWidth = 1f;

    /// <summary>What a view that leaves a landmark short of its clearance loses, more than any clearance can be.</summary>
    private const float MissedLandmark = 100;

    /// <summary>How high the banners over a spawn's gate stand.</summary>
    private const float SpawnHeight = 2.1f;

    /// <summary>What the battle's bars and buttons cover, which the start view keeps its landmarks clear of.</summary>
    public ScreenCover[] screenCovers = [];

    private readonly List<ScreenCover> shownCovers = [];

    /// <summary>
    /// How near the landmark nearest to an edge or a bar comes to it, in shares of the screen's height. A view that
    /// does not keep them all clear scores below every one that does, so the spawns' banners only choose among those.
    /// The fit weighs thousands of views, so one that is seen to score no more than a score to beat is given up at
    /// once, at some score no higher than that.
    /// </summary>
    private float LeastClearance(float toBeat)
    {
        var lens = Lens.Now(camera);
        var least = float.MaxValue;
        var aspect = Screen.Aspect;
        foreach (var landmark in landmarks)
        {
            var point = OnScreen(lens, landmark, aspect);
            least = Math.Min(least, Math.Min(Math.Min(point.X, aspect - point.X), Math.Min(point.Y, 1 - point.Y)));
            least = Math.Min(least, Uncovered(point, aspect));
            // The score only falls with each further landmark.
            if (Scored(least) <= toBeat)
                return Scored(least);
        }
        if (least < landmarkClearance)
            return least - MissedLandmark;

        // A spawn's gate stands where its way comes in from outside, and the screen's edge may cut it as it cuts the
        // way; but its banners should not stand under a bar.
        foreach (var top in gateTops)
        {
            var point = OnScreen(lens, top, aspect);
            if (IsOnScreen(point, aspect))
                least = Math.Min(least, Uncovered(point, aspect));
            if (least <= toBeat)
                return least;
        }
        return least;
    }

    /// <summary>Whether the view shows a landmark off the screen or under a bar, or a spawn's banners under a bar.</summary>
    private bool HidesLandmark()
    {
        var lens = Lens.Now(camera);
        var aspect = Screen.Aspect;
        foreach (var landmark in landmarks)
        {
            var point = OnScreen(lens, landmark, aspect);
            if (!IsOnScreen(point, aspect) || Uncovered(point, aspect) < 0)
                return true;
        }
        foreach (var top in gateTops)
        {
            var point = OnScreen(lens, top, aspect);
            if (IsOnScreen(point, aspect) && Uncovered(point, aspect) < 0)
                return true;
        }
        return false;
    }

    /// <summary>Where a point is seen, in shares of the screen's height from its bottom left corner.</summary>
    private static Vector2 OnScreen(in Lens lens, Vector3 point, float aspect)
    {
        var seen = lens.WorldToViewportPoint(point);
        return new Vector2(seen.X * aspect, seen.Y);
    }

    private static bool IsOnScreen(Vector2 point, float aspect) =>
        point.X >= 0 && point.X <= aspect && point.Y >= 0 && point.Y <= 1;

    private float Scored(float least) => least < landmarkClearance ? least - MissedLandmark : least;

    /// <summary>The covers of the bars as this player's battle shows them: the skill bar holds only the skills they have.</summary>
    private void CollectCovers()
    {
        var all = Enum.GetValues<SkillTypes>();
        var owned = 0;
        foreach (var skill in all)
            owned += ProfileManager.CurrentProfile?.HasSkill(skill) == false ? 0 : 1;
        shownCovers.Clear();
        foreach (var cover in screenCovers)
            if (cover.WithSkills(owned, all.Length) is { } shown)
                shownCovers.Add(shown);
    }

    /// <summary>How far a point on the screen stands clear of the bars, in shares of the screen's height.</summary>
    private float Uncovered(Vector2 point, float aspect)
    {
        var least = float.MaxValue;
        foreach (var cover in shownCovers)
            least = Math.Min(least, cover.Clearance(point, aspect));
        return least;
    }

    /// <summary>The entrances and the points of the ways, but where they end past the goals; the gates at the goals; every site, sealing and field; the spawns' gates.</summary>
    private void CollectLandmarks(Location location)
    {
        landmarks.Clear();
        gateTops.Clear();
        CollectCovers();
        foreach (var waypoint in location.waypointList)
        {
            // A point with one way from it is an entrance, added below, or where a way ends past its goal and mobs
            // walk out of the battle, which need not be seen.
            if (waypoint.trackList.Count > 1)
                landmarks.Add(Inside(waypoint.position, EntranceDepth));
            foreach (var selector in waypoint.eventSelectorList)
            {
                if (selector.tdEvent is MobReachedGoalTDEvent)
                {
                    // The gate is a building, not a point: its sides as well as its top should be seen.
                    landmarks.Add(waypoint.position + new Vector3(0, GoalHeight, 0));
                    landmarks.Add(waypoint.position + new Vector3(GoalHalfWidth, GoalHeight, 0));
                    landmarks.Add(waypoint.position + new Vector3(-GoalHalfWidth, GoalHeight, 0));
                    landmarks.Add(waypoint.position + new Vector3(0, 0, GoalHalfWidth));
                    landmarks.Add(waypoint.position + new Vector3(0, 0, -GoalHalfWidth));
                    break;
                }
            }
        }
        foreach (var wave in location.waveList)
        {
            foreach (var spawn in wave.Spawns)
            {
                if (spawn.waypoint is { } entrance)
                    landmarks.Add(Inside(entrance.position, EntranceDepth));
            }
        }
        foreach (var site in location.constructionSiteList)
            landmarks.Add(site.Transform.Position);
        foreach (var sealing in location.sealingList)
            landmarks.Add(sealing.Transform.Position);
        foreach (var field in location.resourceFieldList)
            landmarks.Add(field.Transform.Position);

        // Only a road has a gate where it begins; mobs that fly or swim in come out of nothing.
        // A gate whose top the screen's edge cuts may still stand under a bar lower down, so it is taken at thirds.
        foreach (var gate in Landscape.Current?.Plan.Gates ?? [])
            for (var third = 1; third <= 3 && !gate.IsGoal; third++)
                gateTops.Add(new Vector3(gate.Position.X, SpawnHeight * third / 3, gate.Position.Y));
    }

    /// <summary>A way that comes in at the area's edge, or leaves by it, is seen a little way in.</summary>
    private Vector3 Inside(Vector3 point, float depth)
    {
        var inner = Vector2.Clamp(
            new Vector2(point.X, point.Z),
            cameraViewArea.Min + new Vector2(depth),
            cameraViewArea.Max - new Vector2(depth)
        );
        return new Vector3(inner.X, point.Y, inner.Y);
    }
}
