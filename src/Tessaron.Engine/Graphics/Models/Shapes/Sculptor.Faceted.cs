/*
 * Builds the shapes with flat facets, blob, box and slab, round the origin and adds their
 * triangles to the solid that the class shares. The blob is split by recursion, the box is a skin
 * over five rings, and the slab is two fans back to back. The pixel size of a cut shape decides
 * how much of this detail is worth making.
 */
using static System.MathF;
using static Tessaron.Engine.Graphics.Models.Shapes.Solid;

namespace Tessaron.Engine.Graphics.Models.Shapes;

internal sealed partial class Sculptor
{
    private const float WidestBevel = 0.045f;
    private const float SmallestBevelPixels = 1;

    /// <summary>An icosahedron, turned at random and subdivided.</summary>
    private void AddBlob(Vector3 size)
    {
        var turn = random.NextSingle() * Tau;
        // For a blob, Sides counts subdivisions. The 20 faces grow fourfold with each, so the
        // default of 1 gives 80.
        var level = form.Sides ?? 1;

        // Unless a cut one is seen big, the plain icosahedron, with about five sides round, is enough.
        if (IsCut && SizeCut.SidesFor(Max(size.X, Max(size.Y, size.Z)) * pixels) < 8)
            level = Math.Min(level, 0);
        for (var i = 0; i < 5; i++)
        {
            Subdivide(-Vector3.UnitY, Low(i + 1), Low(i), level);
            Subdivide(Low(i), Low(i + 1), High(i), level);
            Subdivide(High(i), Low(i + 1), High(i + 1), level);
            Subdivide(High(i), High(i + 1), Vector3.UnitY, level);
        }

        // Radius 0.894 and height 0.447 put the corners on the unit sphere, and the remainder
        // makes the fifth corner exactly the first again.
        Vector3 Low(int i) => Polar(0.894f, -0.447f, turn + Tau * (i % 5) / 5);
        Vector3 High(int i) => Polar(0.894f, 0.447f, turn + Tau * (i % 5 + 0.5f) / 5);

        void Subdivide(Vector3 a, Vector3 b, Vector3 c, int times)
        {
            if (times == 0)
            {
                // Size is applied only here, because the midpoints have to be pushed out on a unit
                // sphere before it is stretched.
                solid.AddTriangle(a * size, b * size, c * size);
                return;
            }

            var (ab, bc, ca) = (Unit(a + b), Unit(b + c), Unit(c + a));
            Subdivide(a, ab, ca, times - 1);
            Subdivide(ab, b, bc, times - 1);
            Subdivide(ca, bc, c, times - 1);
            Subdivide(ab, bc, ca, times - 1);
        }
    }

    private void AddBox(Vector3 size)
    {
        var half = size / 2;
        // A crowd's boxes are plain, and so are a cut box's whose bevels would be thinner than a pixel.
        var bevel = Min(WidestBevel, Min(half.X, Min(half.Y, half.Z)) * 0.45f);
        // With no bevel the ring's eight points fall together in pairs, leaving four corners.
        if (detail == Detail.Crowd || IsCut && bevel * pixels < SmallestBevelPixels)
            bevel = 0;
        // Runs from bottom to top. The first and last rings are a single point repeated, which
        // closes the ends; only the top rim is bevelled, and Top narrows the upper rings.
        Vector3[][] rings =
        [
            [.. Enumerable.Repeat(new Vector3(0, -half.Y, 0), 8)],
            Ring(-half.Y, 0, 1),
            Ring(half.Y - bevel, 0, form.Top),
            Ring(half.Y, bevel, form.Top),
            [.. Enumerable.Repeat(new Vector3(0, half.Y, 0), 8)],
        ];
        solid.AddSkin(rings.Length, 8, (ring, side) => rings[ring][side]);

        Vector3[] Ring(float y, float inset, float taper)
        {
            var (x, z) = (half.X * taper - inset, half.Z * taper - inset);
            return
            [
                new(x - bevel, y, z),
                new(x, y, z - bevel),
                new(x, y, bevel - z),
                new(x - bevel, y, -z),
                new(bevel - x, y, -z),
                new(-x, y, bevel - z),
                new(-x, y, z - bevel),
                new(bevel - x, y, z),
            ];
        }
    }

    /// <summary>A polygon in the x-y plane whose middle is raised on both sides.</summary>
    private void AddSlab()
    {
        // The first point holds the thickness and the rest are the outline.
        var ridge = new Vector3(0, 0, Points[0].X / 2);
        var outline = Points[1..].Select(point => new Vector3(point.X, point.Y, 0)).ToList();
        // The fans spread from the mean of the corners, so each edge must be visible from there or
        // the triangles overlap.
        var centre = outline.Aggregate(Vector3.Add) / outline.Count;
        // The sum is twice the signed area. Corners (0,0), (0,1), (1,1), (1,0) give -2, clockwise
        // seen from +z, and are reversed so that the first fan faces +z.
        if (outline.Select((point, i) => Vector3.Cross(point, outline[(i + 1) % outline.Count]).Z).Sum() < 0)
            outline.Reverse();

        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            solid.AddTriangle(from, to, centre + ridge);
            // Swapping the ends turns this side to face -z; the two sides meet at the outline with
            // no wall between.
            solid.AddTriangle(to, from, centre - ridge);
        }
    }
}
