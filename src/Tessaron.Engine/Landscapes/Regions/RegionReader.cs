/*
 * Turns a region file into a Region by handing out its lines by keyword until none is left. Each
 * line becomes a Settings when the reader is constructed, and Read then claims them through One
 * and All, whose callbacks pick out the values. Claimed lines leave the shared list, so whatever
 * remains at the end has an unknown keyword and fails the load. Since reading uses the list up, a
 * reader serves for one Read call.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Templates;

namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>
/// Reads a region file: a line of settings for each of light, relief, ground, patch, liquid, weather and gates, and
/// any number of cliff, strew and bridge lines. Its colours come from the palette of the same name.
/// </summary>
internal sealed class RegionReader(AssetFile file)
{
    private readonly List<Settings> unread = [.. file.ReadLines().Select(line => new Settings(line.Text, line.Where))];

    public Region Read()
    {
        // Both model names sit on one line, so it is read once into a pair; a second One for this
        // keyword would find the line already claimed and fail.
        var gates = One("gates", line => (Spawn: line.ModelName("spawn"), Goal: line.ModelName("goal")));
        var region = new Region
        {
            Palette = Resources.Require<Palette>(file.Path, new(file.FileName, 1)),
            Light = One("light", ReadLight),
            Relief = One("relief", ReadRelief),
            Ground = One("ground", ReadGround),
            Patch = One("patch", ReadPatch),
            Liquid = One("liquid", ReadLiquid),
            Cliffs = All("cliff", ReadCliff),
            Scatter = All("strew", ReadScatter),
            Bridge = All("bridge", line => new BridgePiece(line.ModelName("model"), MathF.Abs(line.Number("every")))),
            SpawnModel = gates.Spawn,
            GoalModel = gates.Goal,
            Weather = One("weather", line => Resources.Require<Template>(line.Text("template"), line.Where)),
        };
        // This must follow the last claim above, or valid lines would count as stray.
        return unread is [var stray, ..]
            ? throw stray.Where.Fault($"'{stray.Keyword}' is not a line of a region.")
            : region;
    }

    /// <summary>
    /// Values go in by position, here and in the methods below, so the calls must keep the order of
    /// the record's parameters; two swapped numbers would still compile.
    /// </summary>
    private static RegionLight ReadLight(Settings line) =>
        new(
            line.Color("sun"),
            line.Color("sky"),
            line.Color("bounce"),
            line.Color("fog"),
            line.Number("haze"),
            line.Color("glow"),
            line.Color("abyss"),
            line.Number("lamps")
        );

    /// <summary>
    /// Terrain divides by the roll size and blends the liquid's bed from -bank to bank, so neither
    /// may be 0. The plain numbers may be left out and are then 0.
    /// </summary>
    private static Relief ReadRelief(Settings line) =>
        new(
            line.Positive("terrace"),
            line.Number("roll"),
            line.Positive("rollSize"),
            line.Number("crests"),
            line.Number("warp"),
            line.Number("ragged"),
            line.Number("puddles"),
            line.Positive("bank")
        );

    private static GroundColors ReadGround(Settings line) =>
        new(
            line.Color("shade"),
            line.Ramp("turf"),
            line.Ramp("blots"),
            line.Number("blades"),
            line.Colors("specks"),
            line.Ramp("road"),
            line.Number("cobbles"),
            line.Ramp("paving"),
            line.Ramp("bank"),
            line.Color("rock"),
            line.Color("blight")
        );

    private static PatchStyle ReadPatch(Settings line) =>
        new(
            line.Ramp("colors"),
            line.Color("line"),
            line.Choice<PatchLines>("lines"),
            line.Positive("size"),
            line.Number("glow"),
            line.Number("veins")
        );

    private static LiquidStyle ReadLiquid(Settings line) =>
        new(
            line.Color("shallow"),
            line.Color("deep"),
            line.Color("foam"),
            line.Ramp("skin"),
            line.Color("rim"),
            line.Number("cover"),
            line.Number("patchy"),
            line.Number("drift"),
            line.Number("speed"),
            line.Number("ripples"),
            line.Number("mottle"),
            line.Number("surf"),
            line.Number("glow")
        );

    /// <summary>
    /// The out range may be left out or reach below 0, unlike top, length and depth.
    /// </summary>
    private static CliffCourse ReadCliff(Settings line) =>
        new(
            line.ModelNames("models"),
            line.Number("foot"),
            line.PositiveInterval("top"),
            line.PositiveInterval("length"),
            line.PositiveInterval("depth"),
            line.Interval("out"),
            line.Number("gaps"),
            line.Number("twist"),
            line.Number("tilt")
        );

    private static ScatterRule ReadScatter(Settings line) =>
        new(
            line.Choice<Zone>("on"),
            line.ModelNames("models"),
            line.Positive("room"),
            line.PositiveInterval("size"),
            line.Positive("tries"),
            line.Positive("share"),
            line.Number("vary")
        );

    private T One<T>(string keyword, Func<Settings, T> read) =>
        All(keyword, read) is [var only] ? only : throw file.Fault(1, $"A region needs exactly one '{keyword}' line.");

    private List<T> All<T>(string keyword, Func<Settings, T> read)
    {
        var lines = unread.FindAll(line => line.Keyword == keyword);
        unread.RemoveAll(lines.Contains);
        // ConvertAll reads at once, so the check after it finds only settings that nobody asked
        // for; run earlier, it would refuse each one given.
        var values = lines.ConvertAll(line => read(line));
        lines.ForEach(line => line.ExpectAllRead());
        return values;
    }
}
