using static System.MathF;
using static Tessaron.Engine.Graphics.Models.Shapes.Solid;

namespace Tessaron.Engine.Graphics.Models.Shapes;

/// <summary>
/// Makes the bare surface of a form at one level of detail; when it is cut, for the pixels that a unit of it spans.
/// </summary>
/// <param name="gap">How far in pixels the middle of a cut round piece's side may fall inside its true curve.</param>
/// <param name="isLitSmooth">Whether it is lit smooth though its line asks for facets, so that none of them shows.</param>
internal sealed partial class Sculptor(
    Form form,
    Detail detail,
    float pixels,
    Random random,
    float gap = SizeCut.LeastGapPixels,
    bool isLitSmooth = false
)
{
    // How far past its end joints a flat-ended limb goes on, in its radius there.
    private const float FlatEnd = 0.5f;

    // Below this radius in pixels, a cut limb may end flat.
    private const float FlatEndPixels = 2;

    // Below this radius in pixels, the tapered end of a crowd's limb comes to a point.
    private const float PointPixels = 1;

    // Nearer than this in pixels to the ring beside it, the point that closes a crowd's lathe is left out and the ring
    // closed flat, with two faces fewer.
    private const float FlatTipPixels = 1;

    // Shorter than this, in pixels, the sides of a polygon are not told from a round's.
    private const float ShownSidePixels = 3;

    private readonly Solid solid = new();

    private Vector4[] Points => form.Points;

    /// <summary>Whether it is cut to its size in the picture, as a crowd always is.</summary>
    private bool IsCut => pixels > 0;

    /// <summary>
    /// The fewest sides that a cut round piece keeps: the coarse shells smooth even three-sided limbs, but a body
    /// shows faces that meet at more than about 75 degrees as edges, so it needs six to stay round.
    /// </summary>
    private int LeastRoundSides => detail is Detail.Crowd or Detail.Outline ? 3 : 6;

    /// <summary>
    /// Whether it is a coarse body cut to its size: a crowd's, or the shell that a small creature moves on and that
    /// its outline is drawn from. Either shows a creature a few dozen pixels tall, where a ring or a cap less changes
    /// no pixel.
    /// </summary>
    private bool IsCutCoarse => IsCut && detail is Detail.Crowd or Detail.Outline;

    /// <summary>The sides that a cut circle of this radius in the form's units needs.</summary>
    private int CutSidesFor(float radius) => Math.Max(LeastRoundSides, SizeCut.SidesFor(radius * pixels, gap));

    public Solid Sculpt()
    {
        var size = Points[0].AsVector3();
        switch (form.Kind)
        {
            case FormKind.Ball:
                AddBall(size);
                break;
            case FormKind.Blob:
                AddBlob(size);
                break;
            case FormKind.Box:
                AddBox(size);
                break;
            case FormKind.Lathe:
                AddLathe();
                break;
            case FormKind.Limb:
                AddLimb();
                break;
            case FormKind.Slab:
                AddSlab();
                break;
            case FormKind.Hoop:
                AddHoop(size.X, size.Y);
                break;
            case FormKind.Wall or FormKind.Roof:
                AddCourses();
                break;
        }
        return solid;
    }

    /// <summary>
    /// The sides round a piece of this radius: as its line fixes them or by its size, and in a crowd no more than its
    /// size in the picture needs. A line that fixes fewer than six draws a polygon on purpose, so a cut keeps those;
    /// but five sides that are lit smooth show no facets, and are only a coarse round; nor does a polygon whose sides
    /// are each a pixel or two long, as an eye's are, which is only a dot.
    /// </summary>
    private int SidesOf(float radius, int least = 4)
    {
        var sides = form.Sides ?? SidesFor(radius);
        var isDot = Tau * radius * pixels < sides * ShownSidePixels;
        if (!IsCut || form.Sides < (isLitSmooth ? 5 : 6) && !isDot)
            return sides;

        var needed = Math.Max(least, CutSidesFor(radius));

        // A ragged hem draws in every other side, which wants them even.
        return Math.Min(sides, form.Star > 0 ? needed + needed % 2 : needed);
    }

    private int SidesFor(float radius)
    {
        var density = detail switch
        {
            Detail.Crowd or Detail.Outline => 12.6f,
            Detail.Battle => 21,
            _ => 38,
        };
        return Math.Clamp((int)Round(Sqrt(Abs(radius)) * density), 4, 28);
    }

    private void AddBall(Vector3 size)
    {
        var sides = SidesOf(Max(size.X, Max(size.Y, size.Z)));

        // A cut ball is as fine from pole to pole as around.
        var bands = IsCut ? Math.Max(2, (sides + 1) / 2) : Math.Max(3, sides * 2 / 3);
        solid.AddSkin(
            bands + 1,
            sides,
            (ring, side) =>
                Polar(ring % bands == 0 ? 0 : Sin(PI * ring / bands), -Cos(PI * ring / bands), Tau * side / sides)
                * size
        );
    }

    private void AddLathe()
    {
        var widest = Points.Max(point => point.X);
        var sides = SidesOf(widest);

        // A coarse lathe whose end comes to a point hardly out of the ring beside it, as a log's sawn end does, is
        // closed flat at that ring.
        var (first, last) = (0, Points.Length - 1);
        if (IsCutCoarse && form.Star == 0 && Points.Length > 2)
        {
            if (IsFlatTip(0, 1))
                first++;
            if (IsFlatTip(last, last - 1))
                last--;
        }
        solid.AddSkin(last - first + 1, sides, (ring, side) => Point(first + ring, side));
        if (first > 0)
            AddFan(first, -1);
        if (last < Points.Length - 1)
            AddFan(last, 1);

        Vector3 Point(int ring, int side)
        {
            // Every other side is drawn in and up, most at the widest ring: a ragged hem, or a fir's boughs.
            var (radius, y) = (Points[ring].X, Points[ring].Y);
            var notch = side % 2 * form.Star * (radius == widest ? 1 : 0.3f);
            return Polar(radius * (1 - notch), y + notch * radius * 0.7f, Tau * (side + 0.5f) / sides);
        }

        bool IsFlatTip(int tip, int beside) =>
            Points[tip].X == 0
            && Points[beside].X > 0
            && Abs(Points[tip].Y - Points[beside].Y) * pixels < FlatTipPixels;

        // A fan over a ring, facing down the axis at the lathe's start and up it at its end.
        void AddFan(int ring, int facing)
        {
            for (var side = 1; side + 1 < sides; side++)
            {
                if (facing > 0)
                    solid.AddTriangle(Point(ring, 0), Point(ring, side), Point(ring, side + 1));
                else
                    solid.AddTriangle(Point(ring, 0), Point(ring, side + 1), Point(ring, side));
            }
        }
    }

    private void AddHoop(float radius, float thickness)
    {
        var sides = SidesOf(radius);
        var bands = IsCut ? Math.Min(SidesFor(thickness), CutSidesFor(thickness)) : SidesFor(thickness);
        solid.AddSkin(
            bands + 1,
            sides,
            (ring, side) =>
                Polar(
                    radius + Cos(Tau * ring / bands) * thickness,
                    Sin(Tau * ring / bands) * thickness,
                    Tau * side / sides
                )
        );
    }

    private void AddLimb()
    {
        var joints = Points;

        // The coarse shells bend at the joints alone: at the size they are drawn, a cut corner does not show.
        var passes = detail switch
        {
            Detail.Crowd or Detail.Outline => 0,
            Detail.Battle => 1,
            _ => 2,
        };
        for (var pass = 0; pass < passes && joints.Length > 2; pass++)
            joints = CutCorners(joints);

        // A crowd's limb ends flat a little past its end joints, which takes fewer corners than a rounded end. A flat
        // end's rim stands out of the round one by two thirds of the limb's radius, so a limb cut for its size
        // elsewhere ends flat only while that is about a pixel.
        var thickest = Points.Max(point => point.W);
        var endsFlat = detail == Detail.Crowd || IsCut && thickest * pixels < FlatEndPixels;

        // A coarse limb that tapers to less than a pixel, a horn or a prong, ends in a point: its last ring and the cap
        // or the rounded end over it would cover no more than the point does.
        bool IsPointed(int i) =>
            IsCutCoarse
            && (i == 0 || i == joints.Length - 1)
            && joints[i].W * pixels < PointPixels
            && joints[i].W < thickest / 2;
        var rings = new List<(Vector3 Centre, Vector3 Across, Vector3 Up)>();
        var across = Unit(new Vector3(0.9f, 0.13f, 0.31f));
        for (var i = 0; i < joints.Length; i++)
        {
            var (centre, radius) = (joints[i].AsVector3(), joints[i].W);
            var heading = Unit((joints[Math.Min(i + 1, joints.Length - 1)] - joints[Math.Max(i - 1, 0)]).AsVector3());
            across = Unit(across - heading * Vector3.Dot(across, heading));
            var up = Vector3.Cross(heading, across);
            var end =
                i == 0 ? -1
                : i == joints.Length - 1 ? 1
                : 0;
            if (endsFlat)
            {
                AddRing(end * FlatEnd, IsPointed(i) ? 0 : 1);
                continue;
            }

            if (IsPointed(i))
            {
                AddRing(end * 0.75f, 0);
                continue;
            }
            if (i == 0)
                AddRing(-0.75f, 0);
            if (i == 0 && detail == Detail.Portrait)
                AddRing(-0.5f, 0.7f);
            AddRing(0, 1);
            if (i == joints.Length - 1 && detail == Detail.Portrait)
                AddRing(0.5f, 0.7f);
            if (i == joints.Length - 1)
                AddRing(0.75f, 0);

            void AddRing(float ahead, float width) =>
                rings.Add((centre + heading * ahead * radius, across * radius * width, up * radius * width));
        }

        // A coarse limb is only a few pixels thick: even the few sides that its line fixes are more than it shows.
        var sides = form.Sides is null ? Math.Max(4, SidesFor(thickest) - 1) : form.Sides.Value;
        if (IsCut && (form.Sides is not < 6 || IsCutCoarse))
            sides = Math.Min(sides, CutSidesFor(thickest));
        solid.AddSkin(rings.Count, sides, Point);
        if (!endsFlat)
            return;
        if (!IsPointed(0))
            AddCap(0, rings[0].Centre - rings[1].Centre);
        if (!IsPointed(joints.Length - 1))
            AddCap(rings.Count - 1, rings[^1].Centre - rings[^2].Centre);

        Vector3 Point(int ring, int side) =>
            rings[ring].Centre
            + rings[ring].Across * Cos(Tau * side / sides)
            + rings[ring].Up * Sin(Tau * side / sides);

        // A fan over an end ring, turned to face out of the limb.
        void AddCap(int ring, Vector3 outward)
        {
            var turn = Vector3.Dot(
                Vector3.Cross(Point(ring, 1) - Point(ring, 0), Point(ring, 2) - Point(ring, 0)),
                outward
            );
            for (var side = 1; side + 1 < sides; side++)
            {
                if (turn > 0)
                    solid.AddTriangle(Point(ring, 0), Point(ring, side), Point(ring, side + 1));
                else
                    solid.AddTriangle(Point(ring, 0), Point(ring, side + 1), Point(ring, side));
            }
        }
    }

    private static Vector4[] CutCorners(Vector4[] joints)
    {
        List<Vector4> cut = [joints[0]];
        for (var i = 1; i + 1 < joints.Length; i++)
            cut.AddRange([
                Vector4.Lerp(joints[i], joints[i - 1], 0.25f),
                Vector4.Lerp(joints[i], joints[i + 1], 0.25f),
            ]);
        return [.. cut, joints[^1]];
    }
}
