using Tessaron.Engine.Assets;
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.Level.Data;
using Tessaron.Game.Battlefield.Waves;

namespace Tessaron.Tools.Levels.Source;

/// <summary>Everything that a level file says, with its names resolved.</summary>
public sealed class LevelSource(AssetFile file)
{
    /// <summary>The name of the file, and of the scene made from it.</summary>
    public string Name { get; } = file.Name;

    /// <summary>The line to blame for what the file lacks.</summary>
    public SourceLine Top { get; } = new(file.FileName, 1);
    public LevelRegion Region { get; set; }

    /// <summary>The squares and props that the file gives.</summary>
    public GroundPlan Plan { get; set; } = new();
    public int Width => Plan.Width;
    public int Height => Plan.Height;

    /// <summary>Whether the ground is laid in blocks rather than sculpted.</summary>
    public bool HasBlocks { get; set; }

    public List<LevelPoint> Points { get; } = [];

    /// <summary>One per track pair, in the direction in which it was first written.</summary>
    public List<Leg> Legs { get; } = [];
    public List<Declared<Vector2>> Sites { get; } = [];
    public List<Declared<SealingData>> Sealings { get; } = [];
    public List<Declared<ResourceFieldData>> Fields { get; } = [];
    public List<Declared<Wave>> Waves { get; } = [];

    /// <summary>The waves that waypoint rules start.</summary>
    public List<Declared<Wave>> Extras { get; } = [];

    /// <summary>The spawns of the waves and the extras together.</summary>
    public List<Declared<Spawn>> Spawns { get; } = [];

    public WinController Rules { get; } = new();
    public SourceLine? WinLine { get; set; }

    /// <summary>Values for the fields of the scene's level controller, by field name.</summary>
    public OrderedDictionary<string, object> Settings { get; } = [];

    /// <summary>The template that the scene extends.</summary>
    public string BaseScene
    {
        get => field ?? (HasBlocks ? "Templates/Levels/Blocks" : "Templates/Levels/Sculpted");
        set;
    }
    public List<PlacedTemplate> Placed { get; } = [];

    /// <summary>The lines of the ground plan that the file gives; its ways and sites are added to them.</summary>
    public List<string> Ground { get; } = [];

    /// <summary>The points at which the level's own waves enter.</summary>
    public IEnumerable<LevelPoint> Entrances =>
        Waves.SelectMany(wave => wave.Value.spawnArray ?? []).Select(spawn => Points[spawn.WaypointIndex]).Distinct();

    public static Vector2 PlaceOf(Vector3 position) => new(position.X, position.Z);

    public Leg LegOf(short code) => code % 2 == 0 ? Legs[code / 2] : Legs[code / 2].Back;

    public Leg? LegBetween(LevelPoint from, LevelPoint to) =>
        Legs.Find(leg => leg.From == from && leg.To == to) ?? Legs.Find(leg => leg.From == to && leg.To == from)?.Back;
}
