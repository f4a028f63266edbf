using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Landscapes.Rasters;
using Tessaron.Engine.Landscapes.Regions;
using static Tessaron.Engine.Geometry.Blend;

namespace Tessaron.Engine.Landscapes.Sculpting;

/// <summary>The lie of the land: where its roads, banks, cliffs and woods are, and how high it stands.</summary>
public sealed partial class Terrain
{
    /// <summary>How far the liquid lies below the ground about it.</summary>
    public const float LiquidDrop = 0.14f;
    public const float RoadRadius = 0.5f;

    /// <summary>How far the land goes on past the plan, for depths seen at a slant and for a shaking camera.</summary>
    public const float Margin = 3;

    /// <summary>How far it goes on past the plan's left and right edges, where a wide window looks to see all the plan's depth.</summary>
    public const float SideMargin = 7.5f;

    /// <summary>How many terraces deep a chasm is.</summary>
    public const int ChasmSteps = 2;
    private const float PointsPerUnit = 12;

    private readonly Relief relief;

    /// <param name="props">The ground taken by the plan's own props.</param>
    public Terrain(GroundPlan plan, Relief relief, IReadOnlyList<Clearing> props)
    {
        Plan = plan;
        this.relief = relief;
        Noise = new(plan.Seed);
        Lattice = new(
            new(-0.5f - SideMargin, -0.5f - Margin),
            new Vector2(plan.Width + 2 * SideMargin, plan.Height + 2 * Margin),
            PointsPerUnit
        );
        Roads = Ways.Join(plan.Roads, plan);
        Road = DistanceTo(Roads, 0);
        Stream = DistanceTo(Ways.Join(plan.Streams, plan), RoadRadius);
        Trodden = DistanceTo(plan.Clearings.Where(clearing => clearing.Trodden));
        Taken = DistanceTo(props);
        var clear = DistanceTo(plan.Clearings);
        Play = new(Lattice, p => MathF.Min(MathF.Min(Road[p] - RoadRadius, Stream[p]), clear[p]));

        Woods = Mask(Cell.Woods);
        Thicket = Mask(Cell.Thicket);
        Meadow = Mask(Cell.Meadow);
        Stones = Mask(Cell.Stones);
        Paving = Mask(Cell.Paving);
        Patch = Mask(Cell.Patch);
        Cliff = Rise(Cell.High, terraces: 1, props);
        Peak = Rise(Cell.Peak, terraces: 2, props);
        (Shore, Chasm, Bridges) = Hollows(clear);
        Level = new(Lattice, LevelAt);
        Swell = new(Lattice, SwellAt);
        Height = new(Lattice, HeightAt);
    }

    public GroundPlan Plan { get; }
    public Noise Noise { get; }
    public float Terrace => relief.Terrace;
    public Lattice Lattice { get; }
    public List<Polyline> Roads { get; }

    /// <summary>The stretches of road that need a bridge.</summary>
    public List<Polyline> Bridges { get; }

    /// <summary>The distance to the middle of a road.</summary>
    public Raster Road { get; }

    // The distances past the edge of a swimmers' way, of a site, of a placed prop, and of wherever play happens.
    public Raster Stream { get; }
    public Raster Trodden { get; }
    public Raster Taken { get; }
    public Raster Play { get; }

    // The distances into the liquid, a chasm, the first terrace and the second; negative outside.
    public Raster Shore { get; }
    public Raster Chasm { get; }
    public Raster Cliff { get; }
    public Raster Peak { get; }

    // How much of each kind of square there is about a place, from 0 to 1.
    public Raster Woods { get; }
    public Raster Thicket { get; }
    public Raster Meadow { get; }
    public Raster Stones { get; }
    public Raster Paving { get; }
    public Raster Patch { get; }

    /// <summary>The height of the terrace that a place belongs to.</summary>
    public Raster Level { get; }

    /// <summary>The swells as the light shows them. Open ground stays flat under them, so that markers lie on it.</summary>
    public Raster Swell { get; }
    public Raster Height { get; }

    /// <summary>The distance to the nearest line where the ground steps up or down.</summary>
    public float ToStep(Vector2 place) =>
        MathF.Min(MathF.Abs(Chasm[place]), MathF.Min(MathF.Abs(Cliff[place]), MathF.Abs(Peak[place])));

    /// <summary>The top of the ground or of the liquid.</summary>
    public float Surface(Vector2 place) => MathF.Max(Height[place], Level[place] - LiquidDrop);

    private float LevelAt(Vector2 place)
    {
        // A fall curves over its lip, where a dry cliff is a sharp step behind its rocks.
        var reach = float.Lerp(0.16f, 0.36f, Smooth(-0.3f, 0, Shore[place]));
        float Step(Raster inside) => Smooth(-reach, reach, inside[place]);
        return relief.Terrace * (Step(Cliff) + Step(Peak) - ChasmSteps * Step(Chasm));
    }

    private float SwellAt(Vector2 place)
    {
        var round = Noise.Clouds(place / relief.RollSize, 5);
        var blown = new Vector2(place.X * 0.5f + place.Y * 0.3f, place.Y * 1.1f - place.X * 0.45f) / relief.RollSize;
        var crested = 1 - 2 * MathF.Abs(Noise.Blots(blown + new Vector2(round * 0.9f), 8) - 0.5f);
        var idle = Smooth(0, 0.9f, Play[place]) * Smooth(-0.1f, -0.7f, Shore[place]);
        return relief.Roll * float.Lerp(round, crested * crested * 0.7f, relief.Crests) * idle;
    }

    private float HeightAt(Vector2 place)
    {
        var wild = MathF.Max(Smooth(0.5f, 1, Woods[place]), Smooth(0.3f, 1.4f, Cliff[place]));
        var free = Smooth(1, 2, Play[place]) * Smooth(0, 0.6f, Taken[place]);
        var bed = 2 * LiquidDrop * Smooth(-relief.Bank, relief.Bank, Shore[place]);
        return Level[place] + Swell[place] * wild * free - bed;
    }

    private Raster DistanceTo(IEnumerable<Polyline> lines, float radius)
    {
        var distances = Distances.Empty(Lattice);
        foreach (var line in lines)
            for (var i = 1; i < line.Points.Length; i++)
                distances.AddLine(line.Points[i - 1], line.Points[i], radius);
        return distances;
    }

    private Raster DistanceTo(IEnumerable<Clearing> discs)
    {
        var distances = Distances.Empty(Lattice);
        foreach (var disc in discs)
            distances.AddDisc(disc.Centre, disc.Radius);
        return distances;
    }
}
