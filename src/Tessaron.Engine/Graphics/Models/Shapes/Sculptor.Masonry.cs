/*
 * Covers a revolved wall or roof with separate bricks or shingles standing out from a darker skin.
 * AddCourses walks the profile from its first point to its last, splits each stretch into rows,
 * and passes AddShingle or AddBrick a function that maps a tile's own coordinates onto the curved
 * surface. Those two only choose corners and tints, and their faces join the skin's in the same
 * solid.
 */
using static Tessaron.Engine.Graphics.Models.Shapes.Solid;

namespace Tessaron.Engine.Graphics.Models.Shapes;

internal sealed partial class Sculptor
{
    private const float CourseHeight = 0.27f;
    private const float MortarTint = 0.62f;

    /// <summary>A point on one brick or shingle: across and up it from 0 to 1, and out from the wall.</summary>
    private delegate Vector3 TilePoint(float across, float up, float outward);

    /// <summary>A revolved profile, laid with staggered courses of bricks or shingles over dark mortar.</summary>
    private void AddCourses()
    {
        var isRoof = form.Kind == FormKind.Roof;
        var sides = form.Sides ?? 10;
        solid.AddSkin(
            Points.Length,
            sides,
            (ring, side) =>
                Polar(
                    MathF.Max(0, Points[ring].X - 0.012f),
                    Points[ring].Y - (isRoof ? 0.02f : 0),
                    MathF.Tau * (side + 0.5f) / sides
                ),
            MortarTint
        );

        // Counts on from one stretch of the profile to the next, so the stagger does not restart
        // at a bend.
        var course = 0;
        for (var i = 0; i + 1 < Points.Length; i++)
        {
            var (start, end) = (Points[i].AsVector2(), Points[i + 1].AsVector2());
            // A repeated point has no direction: normalizing a zero vector would give NaN.
            if (start == end)
                continue;
            var slope = Vector2.Normalize(end - start);
            // Rows are sized to fill the stretch exactly: a length of 1 gives 1 / 0.27 = 3.7, so 4
            // rows of 0.25.
            var rows = Math.Max(1, (int)MathF.Round(Vector2.Distance(start, end) / CourseHeight));
            for (var row = 0; row < rows; row++, course++)
            {
                for (var side = 0; side < sides; side++)
                {
                    var tint = 0.86f + random.NextSingle() * 0.24f;
                    var lift = 0.03f + random.NextSingle() * 0.025f;
                    if (isRoof)
                        AddShingle(At, lift, tint * (course % 2 == 0 ? 1.06f : 0.94f));
                    else
                        AddBrick(At, lift, tint);

                    Vector3 At(float across, float up, float outward)
                    {
                        // The offset is the slope turned by a quarter: a profile going straight
                        // up, (0, 1), is pushed along (1, 0), away from the axis. Lerp does not
                        // clamp, so a tile can reach beyond its row.
                        var profile =
                            Vector2.Lerp(start, end, (row + up) / rows) + new Vector2(slope.Y, -slope.X) * outward;
                        return Polar(profile.X, profile.Y, MathF.Tau * (side + across + course % 2 * 0.5f) / sides);
                    }
                }
            }
        }
    }

    /// <summary>
    /// The tip hangs 0.16 of a row below its own row and the top edge runs 0.05 into the next, so
    /// that rows overlap. The last quad closes the underside.
    /// </summary>
    private void AddShingle(TilePoint at, float lift, float tint)
    {
        var (left, right) = (at(0.03f, 0.1f, lift + 0.02f), at(0.97f, 0.1f, lift + 0.02f));
        var (tipLeft, tipRight) = (at(0.25f, -0.16f, lift + 0.04f), at(0.75f, -0.16f, lift + 0.04f));
        solid.AddQuad(left, right, at(1, 1.05f, 0), at(0, 1.05f, 0), tint * 0.92f);
        solid.AddQuad(tipLeft, tipRight, right, left, tint * 1.2f);
        solid.AddQuad(at(0.2f, -0.24f, 0.01f), at(0.8f, -0.24f, 0.01f), tipRight, tipLeft, 0.55f);
    }

    private void AddBrick(TilePoint at, float lift, float tint)
    {
        Vector3[] foot = [at(0.02f, 0.03f, 0), at(0.98f, 0.03f, 0), at(0.98f, 0.97f, 0), at(0.02f, 0.97f, 0)];
        Vector3[] face = [at(0.1f, 0.14f, lift), at(0.9f, 0.14f, lift), at(0.9f, 0.84f, lift), at(0.1f, 0.84f, lift)];
        solid.AddQuad(face[0], face[1], face[2], face[3], tint);
        // The coarse levels keep the front alone, 2 triangles instead of 10.
        if (detail is Detail.Crowd or Detail.Outline)
            return;

        for (var edge = 0; edge < 4; edge++)
        {
            var next = (edge + 1) % 4;
            solid.AddQuad(foot[edge], foot[next], face[next], face[edge], tint * (edge == 2 ? 1.08f : 0.95f));
        }
    }
}
