using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes.Dressing;
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Landscapes.Regions;
using Tessaron.Engine.Landscapes.Sculpting;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>A landscape ready to be drawn. The same plan always gives the same scenery.</summary>
/// <param name="Liquid">The liquid where it lies still.</param>
/// <param name="Falls">The liquid where it falls or churns, which takes more work to draw.</param>
/// <param name="Props">All props, merged by tiles of ground so that those out of view can be passed over.</param>
public sealed record Scenery(
    Region Region,
    Vector2 Flow,
    Mesh Ground,
    Texture Paint,
    Mesh Liquid,
    Mesh Falls,
    Mesh[] Props,
    Mesh Halos,
    IReadOnlyList<Placement> Placements
)
{
    private const float TileSize = 4;

    /// <summary>The still liquid's triangles in runs of neighbours, cut before the mesh goes to the graphics card.</summary>
    public TriangleRun[] LiquidRuns { get; } = TriangleRun.Cut(Liquid);

    /// <summary>The falling liquid's likewise: a region's falls and rapids lie far apart, and seldom all in view.</summary>
    public TriangleRun[] FallRuns { get; } = TriangleRun.Cut(Falls);

    // The camera never turns, so a face that looks this squarely away from it is never seen.
    private const float TurnedAway = -0.5f;
    private static readonly Vector3 TowardsCamera = Vector3.Normalize(new(0, 1.19f, -1));

    public static Scenery Build(GroundPlan plan, Region region, Vector3 sun)
    {
        var shapes = new PropShapes(region, plan);
        var terrain = new Terrain(plan, region.Relief, shapes.Footprints(region));
        var placements = Dresser.Dress(terrain, region, shapes);
        var ground = SurfaceMeshes.Ground(terrain);
        var tiles = placements.GroupBy(TileOf).OrderBy(tile => tile.Key).ToArray();
        var props = new Mesh[tiles.Length];
        Parallel.For(0, tiles.Length, i => props[i] = Merge(tiles[i], shapes));

        var lamps = placements
            .GroupBy(prop => prop.Model)
            .SelectMany(kind => LampsOf(kind, shapes.Mesh(kind.Key, 0)))
            .ToList();
        var light = new BakedLight(terrain, region.Light, sun, ground, props, lamps);
        Parallel.For(0, props.Length, i => props[i] = Finish(props[i], light));
        foreach (ref var vertex in ground.Vertices.AsSpan())
            vertex.Glow = light.Sunk(vertex.Position.Y);
        var paint = GroundPainter.Paint(terrain, region, light);
        var (liquid, falls) = SurfaceMeshes.Liquid(terrain, light);
        return new(
            region,
            plan.Flow,
            ground,
            paint,
            liquid,
            falls,
            props,
            Lamp.Halos(lamps, region.Light.Lamps),
            placements
        );
    }

    // Near rows sort first, so that what they hide is never shaded.
    private static (int Row, int Column) TileOf(Placement prop) =>
        ((int)MathF.Floor(prop.Pose.M43 / TileSize), (int)MathF.Floor(prop.Pose.M41 / TileSize));

    private static IEnumerable<Lamp> LampsOf(IEnumerable<Placement> props, Mesh mesh) =>
        Lamp.FindIn(mesh).SelectMany(lamp => props.Select(prop => lamp.Moved(prop.Pose)));

    private static Mesh Merge(IEnumerable<Placement> props, PropShapes shapes)
    {
        var builder = new MeshBuilder();
        foreach (var prop in props)
            builder.Append(shapes.Mesh(prop.Model, prop.Variant), prop.Pose, prop.Tint);
        return builder.ToMesh("Props");
    }

    /// <summary>Keeps the faces that can be seen, and bakes the light into them.</summary>
    private static Mesh Finish(Mesh whole, BakedLight light)
    {
        var (vertices, triangles) = (whole.Vertices, whole.Triangles);
        var builder = new MeshBuilder();
        var moved = new int[vertices.Length];
        Array.Fill(moved, -1);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var corner = vertices[triangles[i]].Position;
            var face = Vector3.Cross(
                vertices[triangles[i + 1]].Position - corner,
                vertices[triangles[i + 2]].Position - corner
            );
            if (Vector3.Dot(face, TowardsCamera) > TurnedAway * face.Length())
                builder.AddTriangle(Keep(triangles[i]), Keep(triangles[i + 1]), Keep(triangles[i + 2]));
        }
        foreach (ref var vertex in builder.Vertices)
            light.Bake(ref vertex);
        return builder.ToMesh(whole.Name);

        int Keep(int index) => moved[index] >= 0 ? moved[index] : moved[index] = builder.Add(vertices[index]);
    }
}
