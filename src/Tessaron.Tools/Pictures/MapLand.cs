using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes.Plans;

namespace Tessaron.Tools.Pictures;

/// <summary>One region's stretch of the map: a ground plan that reaches a little way into its neighbours'.</summary>
/// <param name="Border">The line, from south to north, where it takes over from the region to its west.</param>
/// <param name="Emblem">The middle of the view that stands for the whole region.</param>
public sealed record MapLand(GroundPlan Plan, IReadOnlyList<Vector2> Border, Vector2 Emblem) : IAsset<MapLand>
{
    /// <summary>How many squares wide a page is, and how many more lie on either side of a region's pages.</summary>
    public const int PageSquares = 32;
    public const int Overlap = 4;

    // The pitch of the camera in Templates/Pictures/Map, which looks at the middle row.
    private static readonly float Foreshortening = MathF.Sin(float.DegreesToRadians(50));

    public static IReadOnlyList<string> Extensions { get; } = [".map"];

    public static MapLand Load(AssetFile file)
    {
        var (reader, border, emblem) = (new GroundPlanReader(), new List<Vector2>(), Vector2.Zero);
        foreach (var (text, where) in file.ReadLines().Where(line => !reader.TryRead(line.Text, line.Where)))
        {
            var line = Statement.Of(text, where);
            if (line.Take("emblem"))
                emblem = line.Numbers(2).AsVector2();
            else if (!line.Take("border"))
                throw line.Error("This is not a line of a map.");
            while (line.HasMore)
                border.Add(line.Numbers(2).AsVector2());
        }
        reader.CheckNames();
        return new MapLand(reader.Finish(new SourceLine(file.FileName, 1)), border, emblem);
    }

    /// <summary>Where a place is seen, in widths of a page, from the middle of the left edge of the region's first page.</summary>
    public Vector2 Project(Vector2 place) =>
        new Vector2(place.X - Overlap, (place.Y - (Plan.Height - 1) / 2f) * Foreshortening) / PageSquares;
}
