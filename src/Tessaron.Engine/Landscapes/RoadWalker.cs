using Tessaron.Engine.Landscapes.Rasters;
using Tessaron.Engine.Landscapes.Sculpting;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Landscapes;

/// <summary>Walks its object along a landscape's first road, over and over, for scenes without play.</summary>
public sealed class RoadWalker : Component
{
    private Polyline? road;

    /// <summary>How far along the road it is.</summary>
    public float Distance { get; set; }

    /// <summary>How far to the right of the road's middle it keeps.</summary>
    public float Side { get; set; }

    public float Speed { get; set; } = 1;

    protected override void OnStart()
    {
        if (Landscape.Current?.Plan is { } plan)
            road = Ways.Join(plan.Roads, plan).FirstOrDefault();
        Walk(0);
    }

    protected override void OnStep() => Walk(Speed * Time.StepLength);

    private void Walk(float stride)
    {
        if (road is null)
            return;

        Distance = (Distance + stride) % road.Length;
        var heading = road.Heading(Distance);
        var place = road[Distance] + new Vector2(heading.Y, -heading.X) * Side;
        Transform.Position = new(place.X, 0, place.Y);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Y));
    }
}
