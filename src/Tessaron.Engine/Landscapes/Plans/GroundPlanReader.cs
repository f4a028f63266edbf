/*
 * Builds one GroundPlan from text, a line at a time. TryRead picks the case by the first word and
 * writes straight into the plan, while the region's line and the model names are set aside because
 * they are checked only later. GroundPlan.Load feeds in the lines, then calls CheckNames, then
 * Finish, which hands over the plan being filled and not a copy. A reader therefore serves a
 * single plan.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Engine.Landscapes.Plans;

/// <summary>Reads the lines of a ground plan, which may stand among other lines; docs/levels.md describes them.</summary>
public sealed class GroundPlanReader
{
    private const int LargestSide = 72;

    private static readonly Dictionary<char, Cell> Legend = new()
    {
        ['.'] = Cell.Open,
        ['+'] = Cell.Open,
        ['T'] = Cell.Woods,
        ['t'] = Cell.Thicket,
        [','] = Cell.Meadow,
        ['o'] = Cell.Stones,
        ['='] = Cell.Paving,
        [':'] = Cell.Patch,
        ['~'] = Cell.Liquid,
        ['v'] = Cell.Chasm,
        ['^'] = Cell.High,
        ['A'] = Cell.High | Cell.Woods,
        ['w'] = Cell.High | Cell.Liquid,
        ['m'] = Cell.High | Cell.Peak,
        ['M'] = Cell.High | Cell.Peak | Cell.Woods,
        ['W'] = Cell.High | Cell.Peak | Cell.Liquid,
    };

    private readonly GroundPlan plan = new();
    /// <summary>
    /// Each model named so far with its statement, so that CheckNames can report an unknown one
    /// against the line that named it.
    /// </summary>
    private readonly List<(string Name, Statement Line)> models = [];
    /// <summary>
    /// Null until a region is read, which is how Finish knows that one is missing.
    /// </summary>
    private SourceLine? regionLine;

    /// <summary>Takes a line if its first word is one of a ground plan's. A faulty one throws.</summary>
    public bool TryRead(string text, SourceLine where)
    {
        if (Statement.Of(text, where) is not { HasMore: true } line)
            return false;
        switch (line.Word("a keyword"))
        {
            case "region":
                (plan.Region, regionLine) = (line.Word("a region"), where);
                break;
            case "seed":
                plan.Seed = line.Whole(0, 1_000_000);
                break;
            case "flow":
                // A zero vector has no direction and would normalize to NaN, so it is refused.
                // Others keep only their direction: 3 4 becomes (0.6, 0.8).
                plan.Flow =
                    Place(line) is var flow && flow != default
                        ? Vector2.Normalize(flow)
                        : throw line.Error("A flow needs a direction.");
                break;
            case "row":
                ReadRow(line);
                break;
            case "prop":
                // The arguments are read from left to right, so a turn must be written before a
                // size. Either may be left out.
                plan.Props.Add(
                    new(
                        ModelName(line),
                        Place(line),
                        line.Take("turn") ? line.Number() : 0,
                        line.Take("size") ? line.Positive() : 1
                    )
                );
                break;
            case "road":
                plan.Roads.Add(Way(line));
                break;
            case "stream":
                plan.Streams.Add(Way(line));
                break;
            case "site":
                plan.AddSite(Place(line));
                break;
            case "clear":
                plan.Clearings.Add(new(Place(line), line.Positive()));
                break;
            case "spawn":
                // The name is recorded for CheckNames even if AddSpawn drops the gate because its
                // place is already taken.
                plan.AddSpawn(Place(line), line.HasMore ? ModelName(line) : null);
                break;
            case "goal":
                plan.AddGoal(Place(line), line.HasMore ? ModelName(line) : null);
                break;
            default:
                // An unknown word is no fault here: the caller decides, and GroundPlan.Load
                // throws.
                return false;
        }
        line.ExpectEnd();
        return true;
    }

    /// <summary>The plan that was read; what it lacks is reported at the given line.</summary>
    public GroundPlan Finish(SourceLine where) =>
        regionLine is null ? throw where.Fault("The ground has no 'region' line.")
        : plan.Rows.Count == 0 ? throw where.Fault("The ground has no 'row' lines.")
        : plan;

    /// <summary>Throws if the region or a model that the lines named is not among the running game's resources.</summary>
    public void CheckNames()
    {
        // A missing region is passed over, since Finish reports it.
        if (regionLine is { } where)
            Regions.Region.Require(plan.Region, where);
        foreach (var (name, line) in models.Where(model => Model.Find(model.Name) is null))
            throw line.Error($"There is no model '{name}'.");
    }

    private static Vector2 Place(Statement line) => line.Numbers(2).AsVector2();

    /// <summary>
    /// Two places are read before the loop, so a way has at least one stretch; 0 0 4 0 4 6 gives
    /// three points.
    /// </summary>
    private static Vector2[] Way(Statement line)
    {
        List<Vector2> points = [Place(line), Place(line)];
        while (line.HasMore)
            points.Add(Place(line));
        return [.. points];
    }

    private string ModelName(Statement line)
    {
        models.Add((line.Word("a model"), line));
        return models[^1].Name;
    }

    private void ReadRow(Statement line)
    {
        var row = line.Word("a row of squares");
        if (plan.Rows.Count > 0 && row.Length != plan.Width)
            throw line.Error($"This row has {row.Length} squares, and the first has {plan.Width}.");
        // The count is taken before this row is added, so 72 rows fit and the next one throws.
        if (row.Length > LargestSide || plan.Rows.Count == LargestSide)
            throw line.Error($"A plan is at most {LargestSide} squares each way.");
        // Rows are written farthest first but kept nearest first, so each new one goes in front:
        // lines a, b, c end up as c, b, a. The last line read is thus z = 0.
        plan.Rows.Insert(0, [.. row.Select(Square)]);

        Cell Square(char sign) =>
            Legend.TryGetValue(sign, out var cell)
                ? cell
                : throw line.Error($"'{sign}' is not one of the squares {string.Join(' ', Legend.Keys)}");
    }
}
