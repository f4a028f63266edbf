/*
 * Turns a level's ground plan into scene lines, first the blocks of the terrain and then the
 * props. Write goes over the squares of the plan and a margin around it, and BlocksAt picks the
 * blocks by comparing a square's floor with its neighbours'. Roads, bridges and water also depend
 * on the level's legs, not on the plan alone. Turns are quarter turns from 0 to 3 that index
 * Facings, and stepping to the next or previous side is done modulo 4.
 */
using Tessaron.Engine.Graphics.Models;
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Landscapes.Regions;
using Tessaron.Game.Battlefield.Ground;
using Tessaron.Tools.Levels.Source;
using static System.FormattableString;

namespace Tessaron.Tools.Levels.Output;

/// <summary>Lays a level's plan out in blocks and props, as further lines of its scene.</summary>
public sealed class BlockWriter(LevelSource level)
{
    private const float TerraceHeight = 0.8f;
    private const float LiquidDepth = 0.3f;
    private const float TowardsCamera = 180;

    /// <summary>The ground goes on for so many squares beyond the plan, since low ground shows past the level's area.</summary>
    private const int Margin = 1;

    /// <summary>Where a block's face looks after each quarter turn.</summary>
    private static readonly Vector2[] Facings = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    private readonly GroundPlan plan = level.Plan;

    public IEnumerable<string> Write() =>
        [
            "  Field/Geometry",
            .. Squares().SelectMany(BlocksAt),
            "  Field/Props",
            .. plan.Props.Concat(Plants(Cell.Woods, Zone.Woods)).Concat(Plants(Cell.Thicket, Zone.Fringe)).Select(Prop),
        ];

    /// <summary>
    /// With a margin of 1, a plan 10 squares wide gives x from -1 to 10.
    /// </summary>
    private IEnumerable<Vector2> Squares() =>
        from z in Enumerable.Range(-Margin, plan.Height + 2 * Margin)
        from x in Enumerable.Range(-Margin, plan.Width + 2 * Margin)
        select new Vector2(x, z);

    private IEnumerable<string> BlocksAt(Vector2 square)
    {
        var (floor, road) = (FloorOf(square), RoadAt(square));
        if (IsLiquid(square))
        {
            // Water lies at the lowered floor, and a bridge is raised by the same depth to be
            // level with the banks.
            yield return Line($"Blocks/Water{LiquidSuffix}", square, floor);
            if (road is { } way)
                yield return Line("Blocks/Plane", square, floor + LiquidDepth, tile: ("bridge", way.Turn));
        }
        else
        {
            // Without a road, the tile is turned by a fixed formula, so neighbours vary but each
            // build gives the same result. Square (2, 3) gives 15 & 3 = 3, and the mask also
            // brings negative margin squares into 0 to 3.
            var tile = road ?? (TileOf(square), (int)(square.X * 3 + square.Y * square.Y) & 3);
            var drops = Enumerable.Range(0, 4).Where(turn => FloorOf(square + Facings[turn]) < floor).ToList();
            if (drops is [])
                yield return Line("Blocks/Plane", square, floor, tile: tile);

            // An outer corner has its own face and the one before it, and every other drop gets a plain edge.
            var corners = drops.FindAll(turn => drops.Contains((turn + 3) % 4));
            // If the ground drops on sides 0 and 1, turn 1 is a corner that covers both, and side
            // 0 gets no border of its own. Drops on the opposite sides 0 and 2 make two borders.
            foreach (var turn in drops.Where(turn => corners.Contains(turn) || !corners.Contains((turn + 1) % 4)))
                yield return Line(
                    $"EditorIcons/{(corners.Contains(turn) ? "CornerOut" : "Border")}",
                    square,
                    floor,
                    turn,
                    tile
                );
        }

        // Fills an inner corner where two adjoining neighbours stand equally high above this
        // square. Turn 0 looks at -z and +x. The piece is placed at the neighbours' height, and
        // squares with a road get none.
        for (var turn = 0; turn < 4 && road is null; turn++)
        {
            var behind = FloorOf(square - Facings[turn]);
            if (behind > floor && behind == FloorOf(square + Facings[(turn + 1) % 4]))
                yield return Line("EditorIcons/CornerIn", square, behind, turn, ("grass", 0));
        }
    }

    private string LiquidSuffix => level.Region == LevelRegion.Forest ? "" : Invariant($"{(int)level.Region + 1}");

    private Cell CellAt(Vector2 square) => plan[(int)square.X, (int)square.Y];

    /// <summary>
    /// A water way makes a square liquid even where the plan does not mark it so.
    /// </summary>
    private bool IsLiquid(Vector2 square) =>
        CellAt(square).HasFlag(Cell.Liquid) || IsOnWay(square, kind => kind == WayKind.Water);

    private bool IsOnWay(Vector2 place, Predicate<WayKind> isWanted) =>
        level.Legs.Exists(leg => isWanted(leg.Kind) && leg.DistanceTo(place) < 0.4f);

    /// <summary>
    /// Each of the two height flags adds one terrace: none gives 0, one 0.8 and both 1.6. Liquid
    /// lowers the result by 0.3, so water on the first terrace lies at 0.5.
    /// </summary>
    private float FloorOf(Vector2 square) =>
        BitOperations.PopCount((uint)(CellAt(square) & (Cell.High | Cell.Peak))) * TerraceHeight
        - (IsLiquid(square) ? LiquidDepth : 0);

    /// <summary>
    /// The height flags are masked out first. The rest must match a case exactly, so a mix of other
    /// flags falls through to grass.
    /// </summary>
    private string TileOf(Vector2 square) =>
        (CellAt(square) & ~(Cell.High | Cell.Peak)) switch
        {
            Cell.Meadow => "flowers",
            Cell.Stones => "stones",
            Cell.Paving => "paving",
            Cell.Patch => "furrows",
            Cell.Woods or Cell.Thicket => "undergrowth",
            _ => "grass",
        };

    /// <summary>The tile for the ways that leave a square. Unturned, a bend leaves along +z and +x, a fork along -z too.</summary>
    private (string Name, int Turn)? RoadAt(Vector2 square)
    {
        // Samples the middle of each edge of the square, half a square from its centre.
        var exits = Array.ConvertAll(
            Facings,
            facing => IsOnWay(square + facing / 2, kind => kind is WayKind.Road or WayKind.Causeway)
        );
        // Finds the side where a run of neighbouring exits begins. Exits 3 and 0 give 3, so a bend
        // is turned by 3 rather than 0. With four exits no run begins, and the default 0 is not
        // used.
        var first = Enumerable.Range(0, 4).FirstOrDefault(turn => exits[turn] && !exits[(turn + 3) % 4]);
        return exits.Count(exit => exit) switch
        {
            0 => null,
            2 when exits[(first + 1) % 4] => ("road_bend", first),
            3 => ("road_fork", first),
            4 => ("road_cross", 0),
            _ => ("road", first),
        };
    }

    private static string Line(
        string template,
        Vector2 square,
        float floor,
        int turn = 0,
        (string Name, int Turn)? tile = null
    )
    {
        // The name joins template, square and turn, which keeps several pieces on one square
        // apart. The half added to the position moves it from the square's corner to its middle. A
        // tile turned by 1 on a block turned by 3 is written as (1 + 4 - 3) % 4 = 2.
        var kind = Path.GetFileName(template);
        var line = Invariant(
            $"    {kind}_{square.X}_{square.Y}_{turn} : {template} at={square.X + 0.5f},{floor:0.#},{square.Y + 0.5f} rot=0,{turn * Block.QuarterTurn},0 $x={square.X} $z={square.Y} $floor={floor:0.#} $yRot={turn}"
        );

        // Turning the coordinates one way turns the picture the other, which is the way that blocks turn.
        return tile is var (name, tileTurn)
            ? Invariant($"{line} $tile={name} $turn={(tileTurn + 4 - turn) % 4}")
            : line;
    }

    /// <summary>One of the region's plants for a zone, a little off the middle of each square of a kind.</summary>
    private IEnumerable<PlacedProp> Plants(Cell kind, Zone zone)
    {
        // First throws if the region has no scatter rule for the zone.
        var rule = Region.Require(plan.Region, level.Top).Scatter.First(rule => rule.Zone == zone);
        // Seeded from the plan, so the same level gets the same plants on each build. The draws
        // are taken in the order of the squares, so an extra draw or another order would move the
        // plants after it.
        var dice = new Random(plan.Seed);
        // The offset is at most a quarter of a square either way, so a plant stays within its own
        // square.
        return from square in Squares()
            where CellAt(square).HasFlag(kind) && !IsLiquid(square) && RoadAt(square) is null
            let place = square + new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) / 2
            select new PlacedProp(
                rule.Models[dice.Next(rule.Models.Length)],
                place,
                dice.Next(360),
                rule.Size[dice.NextSingle()]
            );
    }

    private string Prop(PlacedProp prop, int index)
    {
        // Positions count from the middle of a square, so rounding finds the square whose floor
        // the prop stands on: 2.25 belongs to square 2. The half is added only for the scene's
        // coordinates.
        var (place, floor) = (prop.Position + new Vector2(0.5f), FloorOf(Vector2.Round(prop.Position)));
        return Invariant(
            $"    {prop.Model}{index} : Blocks/Prop $model={Model.Locate(prop.Model)?.Path} at={place.X:0.##},{floor:0.#},{place.Y:0.##} rot=0,{prop.Turn + TowardsCamera},0 scale={prop.Size:0.##}"
        );
    }
}
