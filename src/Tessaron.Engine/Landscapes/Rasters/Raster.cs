namespace Tessaron.Engine.Landscapes.Rasters;

/// <summary>A number that varies over the ground, kept at the points of a lattice and blended between them.</summary>
public sealed class Raster(Lattice lattice, float[] values)
{
    public Raster(Lattice lattice, Func<Vector2, float> valueAt)
        : this(lattice, lattice.Fill(valueAt)) { }

    public Raster(Lattice lattice, float everywhere)
        : this(lattice, GC.AllocateUninitializedArray<float>(lattice.Count)) => Array.Fill(Values, everywhere);

    public Lattice Lattice { get; } = lattice;
    public float[] Values { get; } = values;

    public float this[Vector2 place]
    {
        get
        {
            var (index, across, along) = Lattice.Locate(place);
            var above = index + Lattice.Columns;
            var near = float.Lerp(Values[index], Values[index + 1], across);
            return float.Lerp(near, float.Lerp(Values[above], Values[above + 1], across), along);
        }
    }

    /// <summary>How fast the number grows along x and z, measured so far to either side of a place.</summary>
    public Vector2 Slope(Vector2 place, float reach)
    {
        Vector2 x = new(reach, 0),
            z = new(0, reach);
        return new Vector2(this[place + x] - this[place - x], this[place + z] - this[place - z]) / (2 * reach);
    }

    /// <summary>A copy averaged twice over squares of this radius, which comes close to a bell curve.</summary>
    public Raster Blurred(float radius)
    {
        var (columns, rows) = (Lattice.Columns, Lattice.Rows);
        var reach = Math.Max(1, (int)MathF.Round(radius * Lattice.PerUnit));
        float[] result = [.. Values],
            between = new float[Values.Length];
        for (var pass = 0; pass < 2; pass++)
        {
            for (var row = 0; row < rows; row++)
                Average(result.AsSpan(row * columns), between.AsSpan(row * columns), columns, 1, reach);
            for (var column = 0; column < columns; column++)
                Average(between.AsSpan(column), result.AsSpan(column), rows, columns, reach);
        }
        return new(Lattice, result);
    }

    private static void Average(ReadOnlySpan<float> from, Span<float> to, int count, int stride, int reach)
    {
        float sum = 0,
            share = 1f / (2 * reach + 1);
        for (var i = -reach; i <= reach; i++)
            sum += from[Math.Clamp(i, 0, count - 1) * stride];
        for (var i = 0; i < count; i++)
        {
            to[i * stride] = sum * share;
            sum += from[Math.Min(i + reach + 1, count - 1) * stride] - from[Math.Max(i - reach, 0) * stride];
        }
    }
}
