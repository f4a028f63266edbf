/*
 * Turns a solid's points and faces into a painted mesh. Finish moves the points first, then
 * measures face normals and the faces round each point, and from these gives each corner a normal
 * and a colour. Corners that come out alike share a vertex, and each face may also carry a leaf.
 * Finish changes the solid and fills the instance's own mesh builder, so an instance serves one
 * call. The order in which random numbers are drawn decides the result for a given seed.
 */
using static Tessaron.Engine.Graphics.Models.Shapes.Solid;

namespace Tessaron.Engine.Graphics.Models.Shapes;

/// <summary>Turns a bare solid into a mesh: roughens it, smooths its normals, paints it and gives it leaves.</summary>
internal sealed class Finisher(Form form, Solid solid, Detail detail, bool isCut, Random random)
{
    private const float CapSlope = 0.62f;

    private readonly MeshBuilder mesh = new();

    public Mesh Finish(Vector3[] gradient, Vector3? cap)
    {
        // This must come before the normals, angles and heights, which are all measured on the
        // moved points.
        Roughen();
        var faceNormals = solid.Faces.ConvertAll(NormalOf);
        var around = FacesAroundPoints();
        var heights = form.IsPaintedAlong ? solid.Along : solid.Points.ConvertAll(point => point.Y);
        var (low, high) = (heights.Min(), heights.Max());
        // One factor for the whole shape: a variation of 0.2 gives 0.9 to 1.1.
        var shade = 1 + (random.NextSingle() - 0.5f) * form.Variation;

        // Coarse shapes have sharp angles everywhere, so only a fold counts as an edge there; a crowd's three-sided
        // limbs and four-sided balls, whose faces meet at 110 to 120 degrees, are still round; a shell cut to its size
        // has them too.
        var crease = detail switch
        {
            Detail.Crowd => -0.7f,
            Detail.Outline => isCut ? -0.7f : -0.3f,
            _ => 0.25f,
        };
        // Finds the vertex already made for a point, normal and colour, so a point gets several
        // vertices only where a crease or a change of colour splits it.
        var known = new Dictionary<(int Point, Vector3 Normal, Vector3 Color), int>();
        Span<int> corners = stackalloc int[3];
        for (var f = 0; f < solid.Faces.Count; f++)
        {
            var (face, faceNormal) = (solid.Faces[f], faceNormals[f]);
            for (var corner = 0; corner < 3; corner++)
            {
                var point = face[corner];
                var smooth = Vector3.Zero;
                foreach (var (other, angle) in around[point])
                {
                    // Crease is the least cosine between two face normals that still blend: 0.25
                    // is about 76 degrees and -0.7 about 134. Weighting by angle stops a flat side
                    // from counting more because it is split into more triangles.
                    if (Vector3.Dot(faceNormals[other], faceNormal) > crease)
                        smooth += faceNormals[other] * angle;
                }

                // Flatness 0 keeps the smooth normal and 1 gives the face's own.
                var normal = Unit(Vector3.Lerp(Unit(smooth), faceNormal, form.Flatness));
                // A face tilted less than about 52 degrees from level takes the cap at all its
                // corners. The shade applies to the gradient alone, while the face's tint below
                // applies to both.
                var color =
                    cap is { } top && faceNormal.Y > CapSlope
                        ? top
                        : Sample(gradient, (heights[point] - low) / MathF.Max(1e-4f, high - low)) * shade;
                color *= face.Tint;
                // Normals are compared in steps of a twentieth, shifted to run from 0 to 40; the
                // first corner with a key supplies the exact normal.
                var key = (point, Vector3.Round(normal * 20) + Vector3.One * 20, color);
                if (!known.TryGetValue(key, out corners[corner]))
                    corners[corner] = known[key] = mesh.Add(
                        new Vertex(solid.Points[point], normal, color) { Glow = form.Glow, Shine = form.Shine }
                    );
            }

            mesh.AddTriangle(corners[0], corners[1], corners[2]);
            if (form.LeafSize > 0)
                AddLeaf(mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
        }
        return mesh.ToMesh("");
    }

    private static Vector3 Sample(Vector3[] gradient, float position)
    {
        // Three colours at 0.75 give 1.5, halfway from the second to the third. At 1 the stop is
        // the last colour, so the next one is held in range.
        var scaled = position * (gradient.Length - 1);
        var stop = (int)scaled;
        return Vector3.Lerp(gradient[stop], gradient[Math.Min(stop + 1, gradient.Length - 1)], scaled - stop);
    }

    private void Roughen()
    {
        // Moves each point by up to the jitter on each axis. Faces refer to points by index, so
        // they stay joined.
        for (var i = 0; form.Jitter > 0 && i < solid.Points.Count; i++)
            solid.Points[i] += new Vector3(Signed(), Signed(), Signed()) * 2 * form.Jitter;
    }

    private float Signed() => random.NextSingle() - 0.5f;

    private Vector3 NormalOf(Face face) =>
        Unit(Vector3.Cross(solid.Points[face.B] - solid.Points[face.A], solid.Points[face.C] - solid.Points[face.A]));

    /// <summary>For each point, the faces that meet there and the angle that each has at it.</summary>
    private List<(int Face, float Angle)>[] FacesAroundPoints()
    {
        var around = new List<(int, float)>[solid.Points.Count];
        for (var f = 0; f < solid.Faces.Count; f++)
        {
            var face = solid.Faces[f];
            for (var corner = 0; corner < 3; corner++)
            {
                var point = solid.Points[face[corner]];
                // The corners after this one are asked for by numbers up to 4, so the face's
                // indexer has to wrap. The clamp keeps rounding from giving Acos a value outside
                // its range, and the small addition gives even a sliver some weight.
                var cosine = Vector3.Dot(
                    Unit(solid.Points[face[corner + 1]] - point),
                    Unit(solid.Points[face[corner + 2]] - point)
                );
                (around[face[corner]] ??= new(6)).Add((f, 1e-4f + MathF.Acos(Math.Clamp(cosine, -1, 1))));
            }
        }
        return around;
    }

    /// <summary>Hangs a pointed leaf from the middle of a face, unless the face looks down.</summary>
    private void AddLeaf(Vertex a, Vertex b, Vertex c)
    {
        var normal = Unit(a.Normal + b.Normal + c.Normal);
        if (normal.Y < -0.2f)
            return;

        var centre = (a.Position + b.Position + c.Position) / 3;
        var color = (a.Color + b.Color + c.Color) / 3 * (0.94f + random.NextSingle() * 0.16f);
        var droop = new Vector3(Signed(), -1.1f, Signed());
        // Taking out the part along the normal lays the leaf in the face's plane. On a face that
        // looks straight up only the random sideways part remains, so its leaf points any way.
        droop = Unit(droop - normal * Vector3.Dot(droop, normal));
        var side = Vector3.Cross(normal, droop) * 0.62f;
        var waist = normal * 0.25f + droop * 0.15f;
        // The leaf runs from a darker root through a raised waist to a brighter tip that lifts off
        // the face.
        mesh.AddQuad(
            Corner(droop * -0.8f, 0.9f),
            Corner(waist - side, 1),
            Corner(droop + normal * 0.55f, 1.16f),
            Corner(waist + side, 1)
        );

        int Corner(Vector3 offset, float tint) =>
            mesh.Add(a with { Position = centre + offset * form.LeafSize, Normal = normal, Color = color * tint });
    }
}
