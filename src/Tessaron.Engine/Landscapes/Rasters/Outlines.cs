/*
 * Turns the border between a raster's positive values and the rest into polylines. LinkCrossings
 * maps each crossed lattice edge to the one where the line leaves the same cell, and Trace follows
 * these links, removing them as it goes, while PlaceOf turns each edge into a point.
 */
namespace Tessaron.Engine.Landscapes.Rasters;

/// <summary>Traces the lines along which a raster crosses zero.</summary>
public static class Outlines
{
    /// <summary>Every outline, walked so that the positive side is on the left.</summary>
    public static List<Polyline> Trace(Raster raster, float perUnit)
    {
        var coarse = new Raster(raster.Lattice.At(perUnit), place => raster[place]);
        var next = LinkCrossings(coarse);
        var entered = next.Values.ToHashSet();
        var outlines = new List<Polyline>();

        // Lines that run off the raster are walked first, from their beginnings; what remains are loops.
        foreach (var start in next.Keys.OrderBy(entered.Contains).ToList())
        {
            List<Vector2> points = [PlaceOf(start, coarse)];
            // Removing links ends the walk and keeps a line from being traced twice. A loop comes
            // back to its start, so its first and last points are equal.
            for (var edge = start; next.Remove(edge, out edge); )
                points.Add(PlaceOf(edge, coarse));
            if (points.Count > 2)
                outlines.Add(new(points));
        }
        return outlines;
    }

    private static SortedDictionary<(int Inside, int Outside), (int Inside, int Outside)> LinkCrossings(Raster raster)
    {
        var (values, columns) = (raster.Values, raster.Lattice.Columns);
        var next = new SortedDictionary<(int, int), (int, int)>();
        for (var row = 0; row < raster.Lattice.Rows - 1; row++)
        for (var column = 0; column < columns - 1; column++)
        {
            var first = row * columns + column;
            ReadOnlySpan<int> corners = [first, first + 1, first + columns + 1, first + columns];
            for (var side = 0; side < 4; side++)
            {
                var (inside, outside) = (corners[side], corners[(side + 1) % 4]);
                if (values[inside] <= 0 || values[outside] > 0)
                    continue;
                // Goes round the corners past the outside ones to the next positive one. If only
                // corner 0 is positive, the line enters between 0 and 1 and leaves between 0 and
                // 3. If 0 and 2 are, corners 1 and 3 are cut off separately.
                var exit = side + 1;
                while (values[corners[(exit + 1) % 4]] <= 0)
                    exit++;
                next[(inside, outside)] = (corners[(exit + 1) % 4], corners[exit % 4]);
            }
        }
        return next;
    }

    private static Vector2 PlaceOf((int Inside, int Outside) edge, Raster raster)
    {
        var (lattice, values) = (raster.Lattice, raster.Values);
        // Values of 3 inside and -1 outside put the point 3/4 of the way out. The divisor is above
        // zero because only the inside value is positive.
        return Vector2.Lerp(
            lattice.Place(edge.Inside % lattice.Columns, edge.Inside / lattice.Columns),
            lattice.Place(edge.Outside % lattice.Columns, edge.Outside / lattice.Columns),
            values[edge.Inside] / (values[edge.Inside] - values[edge.Outside])
        );
    }
}
