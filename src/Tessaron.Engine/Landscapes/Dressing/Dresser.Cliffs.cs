/*
 * Lines the steps of the ground with rocks. FaceCliffs hands Face one raster for each step, with
 * the height of its foot, and Face walks every outline of it once for each course of rock. Face
 * picks each rock's length, place and top and drops those that would stand in the way, and AddRock
 * poses the rest and adds them to the placements. The picks draw on the dresser's one random
 * source, so another draw or another order here also changes what is strewn afterwards.
 */
using Tessaron.Engine.Landscapes.Rasters;
using Tessaron.Engine.Landscapes.Regions;
using Tessaron.Engine.Landscapes.Sculpting;
using static Tessaron.Engine.Geometry.Blend;

namespace Tessaron.Engine.Landscapes.Dressing;

// The rocks that face every step in the ground.
public sealed partial class Dresser
{
    /// <summary>
    /// The share of its length by which each rock moves the walk on, so that a rock 1 long starts
    /// the next after 0.72.
    /// </summary>
    private const float Overlap = 0.72f;
    private const float Buried = 0.12f;

    private void FaceCliffs()
    {
        var step = region.Relief.Terrace;
        Face(terrain.Cliff, 0, step);
        Face(terrain.Peak, step, step);

        // A chasm's rim must stay under the bridges that cross it.
        for (var depth = 1; depth <= Terrain.ChasmSteps; depth++)
        {
            // Depths 1, 2 and 3 give -0.12, 0 and 0.12, so each deeper face stands further into
            // the chasm. The raster is turned about in sign because here the high ground lies
            // outside.
            var inset = (depth - 1) * 0.12f - 0.12f;
            Face(new(terrain.Lattice, place => inset - terrain.Chasm[place]), -depth * step, step, ceiling: 0.06f);
        }
    }

    private void Face(Raster inside, float foot, float height, float ceiling = float.MaxValue)
    {
        foreach (var outline in Outlines.Trace(inside, perUnit: 4))
        foreach (var (layer, course) in region.Cliffs.Index())
            for (var along = Spread(0.2f); along < outline.Length; )
            {
                var length = Pick(course.Length);

                // A long rock would stick out of a tight bend.
                var bend = Vector2.Dot(outline.Heading(along), outline.Heading(along + length));
                // Ends that differ in heading by about 78 degrees or more (a dot of 0.2) get the
                // course's least length, and those within about 26 degrees (0.9) keep the picked
                // one.
                length = float.Lerp(course.Length.Least, length, Smooth(0.2f, 0.9f, bend));
                var middle = along + length * Overlap / 2;
                // Moves on before any test can skip the rock, or a skipped one would be tried for
                // ever.
                along += length * Overlap;

                var heading = outline.Heading(middle, length / 2);
                var outward = new Vector2(heading.Y, -heading.X);
                var place = outline[middle] + outward * Pick(course.Out);
                // Leaves the edge open where there is liquid both at the rock and behind it.
                if (terrain.Shore[place] > 0.12f - length * 0.2f && terrain.Shore[place - outward * 0.6f] > -0.2f)
                    continue;
                if (terrain.Noise.Blots(place * 0.7f, 100 + layer) < course.Gaps)
                    continue;

                // Neighbours rise and sink together, so that the skyline runs in waves and not in teeth.
                var rise = terrain.Noise.Blots(place * 0.6f, 110 + layer) * 0.65f + random.NextSingle() * 0.35f;
                var bottom = foot + height * course.Foot - Buried;
                var top = foot + height * course.Top[Smooth(0.15f, 0.85f, rise)];
                top = MathF.Min(top, terrain.Play[place] < length / 2 && foot < 0 ? -0.1f : ceiling);
                // Headroom may lower a rock only as far as the upper ground, so that it does not
                // bare the step.
                top = MathF.Min(top, MathF.Max(foot + height, Headroom(place, length / 3, top)));
                if (top > bottom)
                    AddRock(course, place, outward, new(length, top - bottom, Pick(course.Depth)), bottom);
            }
    }

    private void AddRock(CliffCourse course, Vector2 place, Vector2 outward, Vector3 size, float bottom)
    {
        // Close to the play only rocks that start below ground level stay. A foot at 0 gives a
        // bottom of exactly -Buried, which counts as ground level.
        if (terrain.Play[place] < size.Z * 0.3f && bottom >= -Buried)
            return;
        var tilt = float.DegreesToRadians(course.Tilt);
        var pose =
            Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromYawPitchRoll(0, Spread(tilt / 2), Spread(tilt))
            * Upright(place, bottom, Yaw(outward) + Spread(course.Twist), Vector3.One, 0);
        AddVaried(course.Models[random.Next(course.Models.Length)], pose, 0.06f);
    }
}
