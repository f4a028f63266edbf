/*
 * Checks that RectangleUnion turns overlapping rectangles into disjoint ones that cover the same
 * area. Rectangles travel as flat lists of corners, four to each. The test samples a grid of
 * points in the input and in the result, and Count also checks the corner order of what it reads.
 */
using System.Numerics;
using Tessaron.Desktop.Rendering.World;

namespace Tessaron.Desktop.Tests.Rendering;

public sealed class RectangleUnionTests
{
    private const int GridSize = 8;

    /// <summary>
    /// Each four numbers are the minimum and maximum corner of one rectangle. Two squares that
    /// overlap at a corner come out as three pieces, and two that share a side as one. A count of
    /// -1 leaves the number of pieces unchecked.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 0, 4, 4, 2, 2, 6, 6 }, 3)]
    [InlineData(new float[] { 0, 0, 6, 6, 1, 1, 2, 2 }, 1)]
    [InlineData(new float[] { 0, 2, 6, 4, 2, 0, 4, 6 }, 3)]
    [InlineData(new float[] { 0, 0, 1, 1, 3, 3, 5, 4 }, 2)]
    [InlineData(new float[] { 1, 1, 3, 3, 1, 1, 3, 3 }, 1)]
    [InlineData(new float[] { 0, 0, 2, 2, 2, 0, 4, 2 }, 1)]
    [InlineData(new float[] { 0, 0, 3, 5, 1, 1, 7, 2, 5, 0, 6, 7, 2, 4, 6, 6 }, -1)]
    public void CoversWhatTheRectanglesCoverOnceAndJoinsWhatLinesUp(float[] sides, int expectedCount)
    {
        var rectangles = new List<Vector2>();
        for (var i = 0; i < sides.Length; i += 4)
            AddRectangle(rectangles, new(sides[i], sides[i + 1]), new(sides[i + 2], sides[i + 3]));
        // The list starts with a stray corner, which Cover must clear; left in, it would shift
        // each group of four.
        var disjoint = new List<Vector2> { Vector2.One };

        new RectangleUnion().Cover(rectangles, disjoint);

        for (var x = 0; x < GridSize; x++)
        for (var y = 0; y < GridSize; y++)
        {
            // The sides are whole numbers, so a cell's centre never falls on an edge.
            var centre = new Vector2(x + 0.5f, y + 0.5f);
            var isCovered = Count(rectangles, centre) > 0;
            // A covered point must be in exactly one piece; two would mean that the pieces
            // overlap.
            Assert.Equal(isCovered ? 1 : 0, Count(disjoint, centre));
        }
        if (expectedCount >= 0)
            Assert.Equal(expectedCount, disjoint.Count / 4);
    }

    private static void AddRectangle(List<Vector2> corners, Vector2 min, Vector2 max)
    {
        corners.Add(min);
        corners.Add(new(min.X, max.Y));
        corners.Add(max);
        corners.Add(new(max.X, min.Y));
    }

    private static int Count(List<Vector2> corners, Vector2 point)
    {
        var count = 0;
        for (var i = 0; i < corners.Count; i += 4)
        {
            var (min, max) = (corners[i], corners[i + 2]);
            Assert.Equal(new Vector2(min.X, max.Y), corners[i + 1]);
            Assert.Equal(new Vector2(max.X, min.Y), corners[i + 3]);
            // The comparison is strict, so a point on a shared edge would count for neither
            // neighbour.
            if (point.X > min.X && point.X < max.X && point.Y > min.Y && point.Y < max.Y)
                count++;
        }
        return count;
    }
}
