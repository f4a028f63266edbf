/*
 * Joins loose pieces into ways that run between ends and junctions, then rounds their corners.
 * Join looks up each point's neighbours, walks from point to point while there is just one way on,
 * lengthens ends that leave the plan and passes the points through Rounded.
 */
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Landscapes.Rasters;

namespace Tessaron.Engine.Landscapes.Sculpting;

/// <summary>Turns the straight pieces of a plan's roads or streams into the curves that feet would wear.</summary>
public static class Ways
{
    // Walkers leave their lane half a unit before a corner; a wider curve would leave the outer lane on the grass.
    private const float CornerReach = 0.85f;
    private const int CornerSteps = 5;
    private const float RunOff = 4;

    public static List<Polyline> Join(IEnumerable<Vector2[]> lines, GroundPlan plan)
    {
        // Pieces without length are dropped, as they have no direction to normalize.
        var pieces = lines.SelectMany(line => line.Zip(line.Skip(1))).Where(p => p.First != p.Second).ToList();
        // Each piece is entered both ways, so a point's count is the number of pieces meeting
        // there; Distinct keeps a piece given twice from posing as a junction.
        var neighbours = pieces
            .Concat(pieces.Select(piece => (First: piece.Second, Second: piece.First)))
            .Distinct()
            .ToLookup(piece => piece.First, piece => piece.Second);
        var walked = new HashSet<(Vector2, Vector2)>();
        var ways = new List<Polyline>();

        // Ends and junctions come first, so that only a closed ring is ever cut at an ordinary corner.
        foreach (var start in neighbours.OrderBy(point => point.Count() == 2))
        foreach (var first in start)
        {
            List<Vector2> points = [start.Key];
            for (var next = first; walked.Add((points[^1], next)); )
            {
                // Marking the way back too stops the same piece from being walked again from its
                // other end.
                walked.Add((next, points[^1]));
                points.Add(next);
                if (neighbours[next].Count() != 2)
                    break;
                next = neighbours[next].First(other => other != points[^2]);
            }
            if (points.Count < 2)
                continue;
            // Each pass treats the last point and reverses the list, so both ends are handled and
            // the order is restored.
            for (var end = 0; end < 2; end++)
            {
                if (neighbours[points[^1]].Count() == 1 && LeavesPlan(points[^2], points[^1], plan))
                    points.Add(points[^1] + Vector2.Normalize(points[^1] - points[^2]) * RunOff);
                points.Reverse();
            }
            ways.Add(new(Rounded(points)));
        }
        return ways;
    }

    private static bool LeavesPlan(Vector2 before, Vector2 end, GroundPlan plan)
    {
        // Squares are centred on whole numbers: from (1, 3) to (0, 3) the next point is (-1, 3),
        // past the edge at -0.5.
        var beyond = end + Vector2.Normalize(end - before);
        return beyond.X < -0.5f || beyond.Y < -0.5f || beyond.X > plan.Width - 0.5f || beyond.Y > plan.Height - 0.5f;
    }

    private static IEnumerable<Vector2> Rounded(List<Vector2> points)
    {
        yield return points[0];
        for (var i = 1; i < points.Count - 1; i++)
        {
            var corner = points[i];
            var (entry, exit) = (Towards(corner, points[i - 1]), Towards(corner, points[i + 1]));
            for (var step = 0; step <= CornerSteps; step++)
            {
                var share = step / (float)CornerSteps;
                // Blending the two blends gives a quadratic curve that starts at entry, ends at
                // exit and is only drawn towards the corner.
                yield return Vector2.Lerp(Vector2.Lerp(entry, corner, share), Vector2.Lerp(corner, exit, share), share);
            }
        }
        yield return points[^1];
    }

    /// <summary>
    /// The cap of a half keeps the curves of neighbouring corners from overlapping: a piece 1 long
    /// is cut at 0.5, one 4 long at 0.85.
    /// </summary>
    private static Vector2 Towards(Vector2 corner, Vector2 other) =>
        Vector2.Lerp(corner, other, MathF.Min(0.5f, CornerReach / Vector2.Distance(corner, other)));
}
