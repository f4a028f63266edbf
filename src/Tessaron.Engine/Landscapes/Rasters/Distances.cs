namespace Tessaron.Engine.Landscapes.Rasters;

/// <summary>Makes rasters that tell how far each place is from a shape.</summary>
public static class Distances
{
    /// <summary>No distance is reported as greater than this.</summary>
    public const float Far = 4;

    /// <summary>Lowers a raster to the distance from a line of some radius, which is negative inside it.</summary>
    /// <param name="reach">How far beyond the line's edge the distances are worked out.</param>
    public static void AddLine(this Raster raster, Vector2 from, Vector2 to, float radius, float reach = Far / 2)
    {
        var lattice = raster.Lattice;
        var around = new Vector2(radius + reach);
        var (left, near, right, far) = lattice.Within(Vector2.Min(from, to) - around, Vector2.Max(from, to) + around);
        var line = to - from;
        var perLength = line / MathF.Max(line.LengthSquared(), 1e-9f);
        for (var row = near; row <= far; row++)
        for (var column = left; column <= right; column++)
        {
            var offset = lattice.Place(column, row) - from;
            var distance = (offset - line * Math.Clamp(Vector2.Dot(offset, perLength), 0, 1)).Length() - radius;
            ref var value = ref raster.Values[row * lattice.Columns + column];
            value = float.MinNative(value, distance);
        }
    }

    public static void AddDisc(this Raster raster, Vector2 centre, float radius, float reach = Far / 2) =>
        raster.AddLine(centre, centre, radius, reach);

    /// <summary>A raster to add lines and discs to.</summary>
    public static Raster Empty(Lattice lattice) => new(lattice, Far / 2);

    /// <summary>The distance to where a raster crosses zero, with the raster's own sign.</summary>
    public static Raster ToOutline(this Raster shape)
    {
        var lattice = shape.Lattice;
        var (values, columns, step) = (shape.Values, lattice.Columns, 1 / lattice.PerUnit);
        var distances = new Raster(lattice, Far).Values;
        for (var row = 0; row < lattice.Rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var index = row * columns + column;
            if (column > 0)
                MarkCrossing(index, index - 1);
            if (row > 0)
                MarkCrossing(index, index - columns);
        }

        // The second sweep runs over the raster turned half round, which carries distances the other way.
        for (var sweep = 0; sweep < 2; sweep++)
        {
            Spread(distances, lattice);
            Array.Reverse(distances);
        }
        for (var i = 0; i < distances.Length; i++)
            distances[i] = values[i] > 0 ? distances[i] : -distances[i];
        return new Raster(lattice, distances).Blurred(step);

        void MarkCrossing(int a, int b)
        {
            if (values[a] > 0 == values[b] > 0)
                return;
            var share = values[a] / (values[a] - values[b]);
            distances[a] = MathF.Min(distances[a], share * step);
            distances[b] = MathF.Min(distances[b], (1 - share) * step);
        }
    }

    private static void Spread(float[] distances, Lattice lattice)
    {
        var columns = lattice.Columns;
        float straight = 1 / lattice.PerUnit,
            slanted = straight * MathF.Sqrt(2);
        for (var row = 0; row < lattice.Rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var index = row * columns + column;
            var best = distances[index];
            if (column > 0)
                best = float.MinNative(best, distances[index - 1] + straight);
            if (row > 0)
                best = float.MinNative(best, distances[index - columns] + straight);
            if (row > 0 && column > 0)
                best = float.MinNative(best, distances[index - columns - 1] + slanted);
            if (row > 0 && column < columns - 1)
                best = float.MinNative(best, distances[index - columns + 1] + slanted);
            distances[index] = best;
        }
    }
}
