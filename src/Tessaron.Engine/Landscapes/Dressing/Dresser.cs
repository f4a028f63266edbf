using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Landscapes.Rasters;
using Tessaron.Engine.Landscapes.Regions;
using Tessaron.Engine.Landscapes.Sculpting;

namespace Tessaron.Engine.Landscapes.Dressing;

/// <summary>Decides which props stand where on a terrain: the plan's own, gates, bridges, cliffs and what grows.</summary>
public sealed partial class Dresser
{
    // Things lean away from the camera, so that their fronts show more than their tops.
    private const float Lean = 0.1f;
    private const float BuildingLean = 0.22f;

    // Models face along z, which is away from the camera.
    private const float FacingCamera = 180;

    // A gate on a road that runs across the screen would be seen edge on, so it turns this far towards the camera.
    private const float GateTurn = 33;

    private readonly Terrain terrain;
    private readonly Region region;
    private readonly PropShapes shapes;
    private readonly Random random;
    private readonly List<Placement> placements = [];

    private Dresser(Terrain terrain, Region region, PropShapes shapes) =>
        (this.terrain, this.region, this.shapes, random) = (terrain, region, shapes, new(terrain.Plan.Seed));

    public static List<Placement> Dress(Terrain terrain, Region region, PropShapes shapes)
    {
        var dresser = new Dresser(terrain, region, shapes);
        foreach (var prop in terrain.Plan.Props)
            dresser.Stand(prop.Model, prop.Position, FacingCamera + prop.Turn, prop.Size);
        terrain.Plan.Gates.ForEach(dresser.StandGate);
        terrain.Bridges.ForEach(dresser.BuildBridge);
        dresser.FaceCliffs();
        foreach (var (layer, rule) in region.Scatter.Index())
            dresser.Strew(rule, layer);
        return dresser.placements;
    }

    private void Stand(string model, Vector2 place, float yaw, float size) =>
        placements.Add(
            new(model, 0, Upright(place, terrain.Surface(place), yaw, new(size), BuildingLean), Vector3.One)
        );

    private void StandGate(Gate gate)
    {
        var facing = RoadLeaving(gate.Position);
        var yaw = Yaw(facing) + (facing.Y > 0.5f ? 0 : GateTurn * facing.X);
        var model = region.ModelOf(gate);
        placements.Add(new(model, 0, Upright(gate.Position, 0, yaw, Vector3.One, BuildingLean), Vector3.One));
    }

    /// <summary>The way along the nearest road from a place towards that road's middle.</summary>
    private Vector2 RoadLeaving(Vector2 place)
    {
        var (nearest, facing) = (1f, -Vector2.UnitY);
        foreach (var road in terrain.Roads)
            for (float along = 0; along <= road.Length; along += 0.2f)
            {
                var distance = Vector2.Distance(road[along], place);
                if (distance >= nearest)
                    continue;
                var (ahead, behind) = (InPlan(road, along, road.Length), InPlan(road, 0, along));
                (nearest, facing) = (distance, ahead > behind ? road.Heading(along) : -road.Heading(along));
            }
        return facing;
    }

    /// <summary>How much of a stretch of road lies on the plan, not counting what runs off it.</summary>
    private int InPlan(Polyline road, float from, float to)
    {
        var count = 0;
        for (var along = from; along < to; along += 0.5f)
            if (road[along] is { X: >= 0, Y: >= 0 } p && p.X < terrain.Plan.Width - 1 && p.Y < terrain.Plan.Height - 1)
                count++;
        return count;
    }

    private void BuildBridge(Polyline span)
    {
        foreach (var piece in region.Bridge)
        {
            if (piece.Every == 0)
            {
                Lay(piece, span[0], -span.Heading(0), 1);
                Lay(piece, span[span.Length], span.Heading(span.Length), 1);
                continue;
            }
            var count = MathF.Max(1, MathF.Round(span.Length / piece.Every));
            var step = span.Length / count;
            for (var along = step / 2; along < span.Length; along += step)
                Lay(piece, span[along], span.Heading(along, step / 2), step / piece.Every);
        }
    }

    private void Lay(BridgePiece piece, Vector2 place, Vector2 heading, float stretch) =>
        AddVaried(piece.Model, Upright(place, 0, Yaw(heading), new(1, 1, stretch), 0), 0.05f);

    private void AddVaried(string model, Matrix4x4 pose, float vary)
    {
        // Lighter is also warmer, as it is in sunlight.
        var tint = Vector3.One + new Vector3(1.4f, 0.8f, 0.1f) * Spread(vary);
        placements.Add(new(model, random.Next(PropShapes.Variants), pose, tint));
    }

    private float Spread(float most) => (random.NextSingle() * 2 - 1) * most;

    private float Pick(Interval interval) => interval[random.NextSingle()];

    private static float Yaw(Vector2 heading) => float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Y));

    private static Matrix4x4 Upright(Vector2 place, float height, float yaw, Vector3 size, float lean) =>
        Matrix4x4.CreateScale(size)
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
        * (Matrix4x4.Identity with { M23 = lean })
        * Matrix4x4.CreateTranslation(place.X, height, place.Y);
}
