namespace Tessaron.Engine.Landscapes.Rasters;

/// <summary>A regular grid of sample points on the ground, stored row after row.</summary>
public readonly record struct Lattice(Vector2 Origin, Vector2 Size, float PerUnit)
{
    public int Columns { get; } = (int)(Size.X * PerUnit) + 1;
    public int Rows { get; } = (int)(Size.Y * PerUnit) + 1;
    public int Count => Columns * Rows;

    /// <summary>The same stretch of ground with another number of points to the unit.</summary>
    public Lattice At(float perUnit) => new(Origin, Size, perUnit);

    public Vector2 Place(int column, int row) => Origin + new Vector2(column, row) / PerUnit;

    /// <summary>A place in columns and rows.</summary>
    public Vector2 Measure(Vector2 place) => (place - Origin) * PerUnit;

    /// <summary>The index of the point before and below a place, and how far past that point the place lies.</summary>
    public (int Index, float Across, float Along) Locate(Vector2 place)
    {
        var at = Vector2.ClampNative(Measure(place), Vector2.Zero, new(Columns - 1.001f, Rows - 1.001f));
        var (column, row) = ((int)at.X, (int)at.Y);
        return (row * Columns + column, at.X - column, at.Y - row);
    }

    /// <summary>The columns and rows, ends included, of the points that lie within a box.</summary>
    public (int Left, int Near, int Right, int Far) Within(Vector2 low, Vector2 high)
    {
        var (from, to) = (Measure(low), Measure(high));
        return (
            Math.Max(0, (int)MathF.Ceiling(from.X)),
            Math.Max(0, (int)MathF.Ceiling(from.Y)),
            Math.Min(Columns - 1, (int)MathF.Floor(to.X)),
            Math.Min(Rows - 1, (int)MathF.Floor(to.Y))
        );
    }

    /// <summary>Works out a value for every point, on all cores.</summary>
    public T[] Fill<T>(Func<Vector2, T> valueAt)
    {
        var lattice = this;
        var values = GC.AllocateUninitializedArray<T>(Count);
        Parallel.For(
            0,
            Rows,
            row =>
            {
                for (var column = 0; column < lattice.Columns; column++)
                    values[row * lattice.Columns + column] = valueAt(lattice.Place(column, row));
            }
        );
        return values;
    }
}
