/*
 * Checks how LiquidWeave turns a lattice of points into a coarse mesh, parts it into still and
 * falling water, and how TriangleRun cuts it into runs. The tests share Pond, which gives the
 * lattice points and a flag for each cell that is shown. Geometry is judged in the plane of x and
 * z by the small helpers at the end, with Cross as the base of the others.
 */
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes.Baking;

namespace Tessaron.Game.Tests.Battlefield;

public sealed class LiquidWeaveTests
{
    // A pond of 20 by 14 cells with a dry corner and an island, open water but for a shadow and a bank along one side.
    private const int Columns = 21;
    /// <summary>
    /// Columns and rows count lattice points, one more each way than the cells between them.
    /// </summary>
    private const int Rows = 15;

    [Fact]
    public void A_coarse_liquid_covers_the_shown_cells_without_cracks_and_keeps_every_point_it_passes_over()
    {
        var (points, shown) = Pond();
        var mesh = LiquidWeave.Weave("Liquid", Columns, Rows, points, shown);
        var (vertices, triangles) = (mesh.Vertices, mesh.Triangles);
        // Two triangles for a cell would be the fine lattice, and at least a third must be saved.
        // With 262 of 280 cells shown, that is 524 triangles at full detail and at most 349 here.
        Assert.InRange(mesh.TriangleCount, 1, shown.Count(cell => cell) * 2 * 2 / 3);

        var area = 0f;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (
                Flat(vertices[triangles[i]]),
                Flat(vertices[triangles[i + 1]]),
                Flat(vertices[triangles[i + 2]])
            );
            var turn = Cross(b - a, c - a);

            // Every triangle turns as the fine lattice's do, or culling would drop it.
            Assert.True(turn < 0, $"Triangle {i / 3} turns the wrong way.");
            // The turn is twice the area and negative here, so subtracting half of it adds the
            // area: half a cell has a turn of -1 and adds 0.5.
            area -= turn / 2;

            // A corner in the middle of another triangle's side would leave a crack beside it.
            foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(a, b), (b, c), (c, a)])
            foreach (var vertex in vertices)
                Assert.False(IsInside(Flat(vertex), from, to), $"A corner lies on a side of triangle {i / 3}.");

            // What the triangle gives at each lattice point under it is what that point says, to a hair.
            for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
                if (Weights(new(column, row), a, b, c) is { } weights)
                {
                    // The weights add up to 1, so this is the value that drawing would blend from
                    // the three corners at that point.
                    var given = Vector3.Dot(
                        weights,
                        new(vertices[triangles[i]].Sun, vertices[triangles[i + 1]].Sun, vertices[triangles[i + 2]].Sun)
                    );
                    Assert.Equal(points[row * Columns + column].Sun, given, 0.017f);
                }
        }
        // A cell has an area of 1, so the sum must equal the number shown. A triangle left out or
        // laid twice would upset it.
        Assert.Equal(shown.Count(cell => cell), area, 0.01f);
    }

    [Fact]
    public void Parting_a_liquid_sends_every_triangle_that_falls_or_churns_to_the_falls_and_keeps_all_of_them()
    {
        var (points, shown) = Pond();

        // A fall down column 2, churning below it in column 3, and column 4 churning less than the program can show.
        for (var row = 0; row < Rows; row++)
        {
            // Pond leaves Uv.Y at 0 throughout, so column 2 alone falls. The marks must be set
            // before weaving, because Part looks only at the woven mesh.
            points[row * Columns + 2].Uv.Y = 0.6f;
            (points[row * Columns + 3].Shine, points[row * Columns + 4].Shine) = (0.3f, 0.004f);
        }
        var woven = LiquidWeave.Weave("Liquid", Columns, Rows, points, shown);

        var (still, falling) = LiquidWeave.Part(woven);
        Assert.Equal(woven.TriangleCount, still.TriangleCount + falling.TriangleCount);
        // One marked corner is enough to send a triangle to the falls, so columns 2 and 3 draw in
        // their neighbours from 1 to 4. Had column 4 counted as churning, the falls would reach 5.
        Assert.Equal(
            (1f, 4f),
            (falling.Vertices.Min(vertex => vertex.Position.X), falling.Vertices.Max(vertex => vertex.Position.X))
        );
        Assert.DoesNotContain(still.Vertices, vertex => vertex.Position.X is 2 or 3);
    }

    [Fact]
    public void Cutting_a_liquid_into_runs_takes_every_triangle_once_in_order_and_boxes_the_corners_of_each()
    {
        var (points, shown) = Pond();
        var mesh = LiquidWeave.Weave("Liquid", Columns, Rows, points, shown);

        var runs = TriangleRun.Cut(mesh);
        // A single run would pass the checks below without showing that anything was cut.
        Assert.True(runs.Length > 1, $"The pond's {mesh.TriangleCount} triangles make a single run.");
        var next = 0;
        foreach (var run in runs)
        {
            // Starting where the last run ended rules out gaps and overlaps, and a multiple of
            // three keeps triangles whole.
            Assert.Equal((next, 0), (run.FirstIndex, run.IndexCount % 3));
            Assert.True(run.IndexCount > 0);
            for (var index = run.FirstIndex; index < run.FirstIndex + run.IndexCount; index++)
            {
                var corner = mesh.Vertices[mesh.Triangles[index]].Position;
                // Clamping leaves a point as it is only if it lies within the box, borders
                // included.
                Assert.Equal(corner, Vector3.Clamp(corner, run.Min, run.Max));
            }
            next += run.IndexCount;
        }
        Assert.Equal(mesh.Triangles.Length, next);
    }

    private static (Vertex[] Points, bool[] Shown) Pond()
    {
        var points = new Vertex[Columns * Rows];
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            // The shadow is 1 at point (13, 4) and fades evenly to 0 at a distance of 2.5. One
            // cell away it is 0.6, which makes Sun 1 - 0.8 * 0.6 = 0.52.
            var shadow = MathF.Max(0, 1 - Vector2.Distance(new(column, row), new(13, 4)) / 2.5f);
            points[row * Columns + column] = new(new(column, 0.5f, row), Vector3.UnitY, Vector3.One)
            {
                Sun = 1 - 0.8f * shadow,
                Uv = new(MathF.Min(1, 0.05f + MathF.Sqrt(row) * 0.45f), 0),
            };
        }
        // Hidden are the corner of 3 by 4 cells and the island of 2 by 3, 18 in all. A row of
        // cells is one shorter than a row of points, hence the different stride.
        var shown = new bool[(Columns - 1) * (Rows - 1)];
        for (var row = 0; row < Rows - 1; row++)
        for (var column = 0; column < Columns - 1; column++)
            shown[row * (Columns - 1) + column] =
                !(column >= 17 && row >= 10) && !(column is >= 5 and < 7 && row is >= 6 and < 9);
        return (points, shown);
    }

    private static Vector2 Flat(in Vertex vertex) => new(vertex.Position.X, vertex.Position.Z);

    /// <summary>
    /// Twice the signed area of the triangle that a and b span; the sign gives the direction of the
    /// turn, and 0 means they lie on one line.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Tells whether the point lies on the side but not at its ends, since triangles may share
    /// corners. On a side from (0, 0) to (2, 0), the point (1, 0) has along 0.5 and counts, while
    /// (2, 0) has 1 and does not.
    /// </summary>
    private static bool IsInside(Vector2 point, Vector2 from, Vector2 to)
    {
        var (along, side) = (
            Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(),
            Cross(to - from, point - from)
        );
        return MathF.Abs(side) < 1e-4f && along > 1e-4f && along < 1 - 1e-4f;
    }

    /// <summary>
    /// Gives the share of each corner at the point, or null outside the triangle. Dividing by the
    /// whole makes the shares positive inside whichever way the triangle turns. It must have an
    /// area, which the caller has asserted by then.
    /// </summary>
    private static Vector3? Weights(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var whole = Cross(b - a, c - a);
        var weights =
            new Vector3(Cross(b - point, c - point), Cross(c - point, a - point), Cross(a - point, b - point)) / whole;
        return weights.X >= -1e-4f && weights.Y >= -1e-4f && weights.Z >= -1e-4f ? weights : null;
    }
}
