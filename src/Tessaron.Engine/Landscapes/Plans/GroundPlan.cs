using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Landscapes.Plans;

/// <summary>Everything a landscape is sculpted from. Places are (x, z), and the squares' centres lie on whole numbers.</summary>
public sealed class GroundPlan : IAsset<GroundPlan>
{
    private const float SiteRadius = 0.6f;

    public static IReadOnlyList<string> Extensions { get; } = [".ground"];

    /// <summary>The file that the plan was read from; none for a plan made in code.</summary>
    public AssetFile? File { get; private set; }

    public string Region { get; set; } = "";
    public int Seed { get; set; }

    /// <summary>The squares, the nearest row first.</summary>
    public List<Cell[]> Rows { get; } = [];
    public int Width => Rows[0].Length;
    public int Height => Rows.Count;

    /// <summary>The way that the liquid runs.</summary>
    public Vector2 Flow { get; set; } = -Vector2.UnitY;

    /// <summary>The roads' centre lines. Lines that share an end are joined, and their corners rounded.</summary>
    public List<Vector2[]> Roads { get; } = [];

    /// <summary>The centre lines of the ways that swimmers take, which are under water whatever the squares say.</summary>
    public List<Vector2[]> Streams { get; } = [];

    public List<Clearing> Clearings { get; } = [];
    public List<Gate> Gates { get; } = [];
    public List<PlacedProp> Props { get; } = [];

    /// <summary>The square at a place. Beyond its edges the plan goes on as it ends.</summary>
    public Cell this[int x, int z] => Rows[Math.Clamp(z, 0, Height - 1)][Math.Clamp(x, 0, Width - 1)];

    public static GroundPlan Load(AssetFile file)
    {
        var reader = new GroundPlanReader();
        foreach (var (text, where) in file.ReadLines())
            if (!reader.TryRead(text, where))
                throw where.Fault("This is not a line of a ground plan.");
        reader.CheckNames();
        var plan = reader.Finish(new(file.FileName, 1));
        plan.File = file;
        return plan;
    }

    public void AddSite(Vector2 place) => Clearings.Add(new(place, SiteRadius, Trodden: true));

    public void AddSpawn(Vector2 place, string? model = null) => AddGate(new(place, IsGoal: false, model));

    public void AddGoal(Vector2 place, string? model = null) => AddGate(new(place, IsGoal: true, model));

    // The first gate named for a place holds, so a level can choose its set piece before the usual one is added.
    private void AddGate(Gate gate)
    {
        if (!Gates.Exists(other => other.Position == gate.Position))
            Gates.Add(gate);
    }
}
