using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>
/// Weaves a liquid on the cells of a lattice, in squares as large as the liquid lets. Each of its triangles costs the
/// software renderer as much as any other, and on a still pond in the open the fine lattice's points only repeat what
/// the corners of a larger square say. A square is drawn whole only where every point inside it lies within a hair of
/// what its two triangles give there, so the picture stays the same.
/// </summary>
public static partial class LiquidWeave
{
    /// <summary>The largest square, in cells: larger ones would bend the light of the screen's edges that each corner works out.</summary>
    public const int MostCells = 8;

    private const int Levels = 4;

    /// <summary>The triangles over the cells that are shown, which are given row after row, on points given the same way.</summary>
    public static Mesh Weave(string name, int columns, int rows, Vertex[] points, bool[] shownCells)
    {
        var fits = Fits(columns, rows, points, shownCells);
        var squares = new List<(int Column, int Row, int Size)>();
        for (var row = 0; row < rows - 1; row += MostCells)
        for (var column = 0; column < columns - 1; column += MostCells)
            Gather(fits, columns, rows, column, row, Levels - 1, squares);

        // A corner of a smaller square that falls on the side of a larger one joins that side, so that no crack opens.
        var isCorner = new bool[columns * rows];
        foreach (var (column, row, size) in squares)
        foreach (var (across, along) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 0), (0, 1), (1, 1)])
            isCorner[(row + along * size) * columns + column + across * size] = true;

        var builder = new MeshBuilder();
        var kept = new int[points.Length];
        Array.Fill(kept, -1);
        var side = new List<int>();
        foreach (var (column, row, size) in squares)
        {
            var (near, far) = (row * columns + column, (row + size) * columns + column);
            Outline(isCorner, columns, column, row, size, side);
            if (side.Count == 4)
            {
                builder.AddQuad(Keep(near), Keep(far), Keep(far + size), Keep(near + size));
                continue;
            }
            var middle = (row + size / 2) * columns + column + size / 2;
            for (var i = 0; i < side.Count; i++)
                builder.AddTriangle(Keep(middle), Keep(side[(i + 1) % side.Count]), Keep(side[i]));
        }
        return builder.ToMesh(name);

        int Keep(int point) => kept[point] >= 0 ? kept[point] : kept[point] = builder.Add(points[point]);
    }

    /// <summary>For each size of square, whether the square at each place is shown whole and its insides fit its corners.</summary>
    private static bool[][] Fits(int columns, int rows, Vertex[] points, bool[] shownCells)
    {
        var fits = new bool[Levels][];
        fits[0] = shownCells;
        for (var level = 1; level < Levels; level++)
        {
            var (size, half) = (1 << level, 1 << (level - 1));
            var (across, along) = ((columns - 1) / size, (rows - 1) / size);
            var (smallerAcross, smaller) = ((columns - 1) / half, fits[level - 1]);
            var fit = fits[level] = new bool[across * along];
            for (var j = 0; j < along; j++)
            for (var i = 0; i < across; i++)
            {
                var below = 2 * j * smallerAcross + 2 * i;
                fit[j * across + i] =
                    smaller[below]
                    && smaller[below + 1]
                    && smaller[below + smallerAcross]
                    && smaller[below + smallerAcross + 1]
                    && IsFlat(points, columns, i * size, j * size, size);
            }
        }
        return fits;
    }

    // The largest fitting square at a place, or the squares of its four quarters.
    private static void Gather(
        bool[][] fits,
        int columns,
        int rows,
        int column,
        int row,
        int level,
        List<(int, int, int)> squares
    )
    {
        var size = 1 << level;
        var across = (columns - 1) / size;
        if (column + size <= columns - 1 && row + size <= rows - 1 && fits[level][row / size * across + column / size])
        {
            squares.Add((column, row, size));
            return;
        }
        if (level == 0)
            return;
        var half = size / 2;
        foreach (var (i, j) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 0), (0, 1), (1, 1)])
            if (column + i * half < columns - 1 && row + j * half < rows - 1)
                Gather(fits, columns, rows, column + i * half, row + j * half, level - 1, squares);
    }

    /// <summary>The corners on a square's sides, round it from its near left corner along the near side first.</summary>
    private static void Outline(bool[] isCorner, int columns, int column, int row, int size, List<int> side)
    {
        side.Clear();
        for (var step = 0; step < size; step++)
            Take(row * columns + column + step);
        for (var step = 0; step < size; step++)
            Take((row + step) * columns + column + size);
        for (var step = size; step > 0; step--)
            Take((row + size) * columns + column + step);
        for (var step = size; step > 0; step--)
            Take((row + step) * columns + column);

        void Take(int point)
        {
            if (isCorner[point])
                side.Add(point);
        }
    }
}
