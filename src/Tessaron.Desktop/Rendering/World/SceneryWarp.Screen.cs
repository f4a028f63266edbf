namespace Tessaron.Desktop.Rendering.World;

internal sealed partial class SceneryWarp
{
    /// <summary>Whether the kept picture fills the whole screen from the given view, without blurring.</summary>
    public bool Covers(in Matrix4x4 viewProjection)
    {
        if (corners.Length == 0)
            return false;
        var edges = new Vector4(
            float.NegativeInfinity,
            float.PositiveInfinity,
            float.NegativeInfinity,
            float.PositiveInfinity
        );
        for (var j = 0; j < rows; j++)
        {
            if (
                !Project(j * columns, viewProjection, out var left)
                || !Project(j * columns + columns - 1, viewProjection, out var right)
            )
                return false;
            (edges.X, edges.Y) = (Math.Max(edges.X, left.X), Math.Min(edges.Y, right.X));
        }
        for (var i = 0; i < columns; i++)
        {
            if (
                !Project(i, viewProjection, out var bottom)
                || !Project((rows - 1) * columns + i, viewProjection, out var top)
            )
                return false;
            (edges.Z, edges.W) = (Math.Max(edges.Z, bottom.Y), Math.Min(edges.W, top.Y));
        }
        var middle = rows / 2 * columns;
        Project(middle, viewProjection, out var start);
        Project(middle + columns - 1, viewProjection, out var end);
        var stretch = (end.X - start.X) / (2 * keptLens.X);
        return edges.X <= -1 && edges.Y >= 1 && edges.Z <= -1 && edges.W >= 1 && stretch <= MostStretch;
    }

    /// <summary>
    /// The triangles of the cells that fall on the screen from the given view. The picture reaches past the screen on
    /// every side, and each of its triangles costs the processor as much as any other, seen or not.
    /// </summary>
    private ReadOnlySpan<int> ShownCells(in Matrix4x4 viewProjection)
    {
        for (var corner = 0; corner < corners.Length; corner++)
        {
            // A corner behind the eye has no place on the screen, so its cells are kept.
            if (!Project(corner, viewProjection, out onScreen[corner]))
                onScreen[corner] = Vector2.Zero;
        }

        var count = 0;
        for (var j = 0; j + 1 < rows; j++)
        for (var i = 0; i + 1 < columns; i++)
        {
            var corner = j * columns + i;
            var (low, high) = (onScreen[corner], onScreen[corner + columns + 1]);
            var (side, top) = (onScreen[corner + 1], onScreen[corner + columns]);
            var min = Vector2.Min(Vector2.Min(low, high), Vector2.Min(side, top));
            var max = Vector2.Max(Vector2.Max(low, high), Vector2.Max(side, top));
            if (max.X < -1 || min.X > 1 || max.Y < -1 || min.Y > 1)
                continue;
            var cell = (j * (columns - 1) + i) * 6;
            triangles.AsSpan(cell, 6).CopyTo(shownTriangles.AsSpan(count));
            count += 6;
        }
        return shownTriangles.AsSpan(0, count);
    }

    private bool Project(int corner, in Matrix4x4 viewProjection, out Vector2 onScreen)
    {
        var clip = Vector4.Transform(corners[corner].Position, viewProjection);
        onScreen = clip.AsVector2() / clip.W;
        return clip.W > 0;
    }
}
