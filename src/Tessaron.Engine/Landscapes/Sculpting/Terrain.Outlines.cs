using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Landscapes.Rasters;
using static Tessaron.Engine.Geometry.Blend;

namespace Tessaron.Engine.Landscapes.Sculpting;

// How squares become outlines, and how those give way to the play.
public sealed partial class Terrain
{
    /// <summary>How much ground behind it a thing hides for each unit of its height, at the middle of the screen.</summary>
    public const float HiddenPerHeight = 0.95f;

    // The rocks of a cliff stand out this far from its line.
    private const float CliffClearance = 0.42f;
    private const float BridgeStep = 0.1f;
    private const float BridgeLanding = 0.3f;

    private Vector2[]? wandering;

    private Raster Mask(Cell kind)
    {
        wandering ??= Lattice.Fill(Wander);
        var squares = new Raster(
            Lattice.At(5),
            place => (Plan[(int)MathF.Floor(place.X + 0.4f), (int)MathF.Floor(place.Y + 0.4f)] & kind) != 0 ? 1f : 0f
        ).Blurred(0.4f);
        var shift = new Vector2(0.2f);
        return new(Lattice, Array.ConvertAll(wandering, place => squares[place + shift]));
    }

    private Vector2 Wander(Vector2 place)
    {
        Vector2 Offset(Vector2 at, int layer) => new(Noise.Blots(at, layer) - 0.5f, Noise.Blots(at, layer + 1) - 0.5f);
        return place + Offset(place * 0.7f, 1) * relief.Warp + Offset(place * 2.3f, 3) * relief.Ragged;
    }

    /// <summary>High ground, cut back wherever it would stand on the play or in front of it, or under half a prop.</summary>
    private Raster Rise(Cell kind, int terraces, IReadOnlyList<Clearing> props)
    {
        var squares = Mask(kind);
        var isRaised = props.ToLookup(
            prop => Plan[(int)MathF.Round(prop.Centre.X), (int)MathF.Round(prop.Centre.Y)].HasFlag(kind),
            prop => prop with { Radius = prop.Radius * 0.9f }
        );
        var (raised, below) = (DistanceTo(isRaised[true]), DistanceTo(isRaised[false]));
        var hidden = relief.Terrace * terraces * HiddenPerHeight;
        return new Raster(
            Lattice,
            place =>
            {
                var room = Play[place];
                for (var behind = hidden; behind > 0; behind -= 0.4f)
                    room = MathF.Min(room, Play[place + new Vector2(0, behind)] + 0.1f);
                var planned = MathF.Min(MathF.Max(squares[place] - 0.5f, 0.2f - raised[place]), below[place]);
                var inside = MathF.Min(planned, room - CliffClearance);
                return terraces > 1 ? MathF.Min(inside, Cliff[place] - 0.8f) : inside;
            }
        ).ToOutline();
    }

    /// <summary>The liquid and the chasms, filled in under sites and under roads that only skirt them.</summary>
    private (Raster Shore, Raster Chasm, List<Polyline> Bridges) Hollows(Raster clear)
    {
        var (liquid, chasm) = (Mask(Cell.Liquid), Mask(Cell.Chasm));
        float Wet(Vector2 place) => MathF.Max(liquid[place] - 0.46f, 0.15f - Stream[place]);
        float Deep(Vector2 place) => chasm[place] - 0.46f;

        List<Polyline> bridges = [],
            dry = [];
        foreach (var road in Roads)
            Divide(road, place => MathF.Max(Wet(place), Deep(place)) > 0, bridges, dry);
        var firm = DistanceTo(dry, RoadRadius);
        float Room(Vector2 place) => MathF.Min(firm[place], clear[place]) - relief.Bank;

        // Blurring drowns the puddles that would be too small to hold any water.
        var puddles = relief.Puddles > 0 ? new Raster(Lattice, Puddle).ToOutline().Blurred(0.3f) : new(Lattice, -1);
        return (
            new Raster(
                Lattice,
                place => MathF.Min(MathF.Max(Wet(place), puddles[place] + 0.04f), Room(place))
            ).ToOutline(),
            new Raster(Lattice, place => MathF.Min(Deep(place), Room(place) - 0.1f)).ToOutline(),
            bridges
        );
    }

    private float Puddle(Vector2 place)
    {
        var room = MathF.Min(MathF.Min(Play[place] - 0.3f, Taken[place]), MathF.Abs(Cliff[place]) - 0.5f);
        var idle = Smooth(0, 0.5f, room) * (1 - Paving[place]) * Smooth(0.5f, 1, MathF.Abs(Peak[place]));
        return Noise.Clouds(place * 0.62f, 11) * idle - (0.8f - relief.Puddles * 0.6f);
    }

    private void Divide(Polyline road, Func<Vector2, bool> isHollow, List<Polyline> bridges, List<Polyline> dry)
    {
        // A dry stretch stops short of a hollow, since its round end would otherwise dam it.
        var shortOf = RoadRadius + relief.Bank;
        float dryFrom = 0;
        for (float at = 0; at <= road.Length; at += BridgeStep)
        {
            if (!isHollow(road[at]))
                continue;
            var from = at;
            while (at < road.Length && isHollow(road[at]))
                at += BridgeStep;
            if (from - shortOf > dryFrom)
                dry.Add(road.Between(dryFrom, from - shortOf));
            dryFrom = at + shortOf;

            // A road that ends at a swimmers' way is a slipway, not a pier.
            var slipway = from == 0 && Stream[road[0]] < 0 || at >= road.Length && Stream[road[at]] < 0;
            if (!slipway || at - from > 3 * RoadRadius)
                bridges.Add(road.Between(from - BridgeLanding, at + BridgeLanding));
        }
        if (dryFrom < road.Length)
            dry.Add(road.Between(dryFrom, road.Length));
    }
}
