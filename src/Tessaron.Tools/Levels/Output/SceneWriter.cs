/*
 * Produces the scene text line by line as the caller enumerates it. Write gives the base template
 * with its data path and music, then the location, controller settings and optional blocks, and
 * last the placed templates and spawn pointers. PointerFor follows the default way from each
 * entrance to find where its arrow goes, using a StartView built from the level's size.
 */
using Tessaron.Game.Battlefield.Level;
using Tessaron.Tools.Levels.Source;
using static System.FormattableString;

namespace Tessaron.Tools.Levels.Output;

/// <summary>Writes a level's scene: its base template, given the level's data, ground, settings and spawn pointers.</summary>
public static class SceneWriter
{
    private const string PointerTemplate = "Templates/Constructions/SpawnPointer";
    private const float PointerMargin = 1.1f;

    /// <summary>A pointer stands clear of the gate that its mobs come through.</summary>
    private const float PointerLead = 0.9f;
    private const float PointerSearchStep = 0.1f;

    public static IEnumerable<string> Write(LevelSource level, string dataPath)
    {
        yield return $"{level.Name} : {level.BaseScene} $level={dataPath} $music=Audio/Music{level.Region}";
        yield return "  Location";
        yield return Invariant($"    + Location width={level.Width} height={level.Height}");
        yield return "  LevelController";
        // Invariant formatting keeps a decimal point in fractional settings whatever the machine's
        // culture.
        yield return "    + LevelController "
            + string.Join(' ', level.Settings.Select(pair => Invariant($"{pair.Key}={pair.Value}")));
        foreach (var line in level.HasBlocks ? new BlockWriter(level).Write() : [])
            yield return line;

        var view = new StartView(level.Width, level.Height);
        // OfType drops entrances for which no visible place was found. Distinct drops pointers
        // that compare equal, which can arise when two ways merge before coming into view.
        var pointers = level
            .Entrances.Select(entrance => PointerFor(entrance, view))
            .OfType<PlacedTemplate>()
            .Distinct();
        foreach (var (template, place, turn) in level.Placed.Concat(pointers))
            yield return Invariant(
                $"{Path.GetFileName(template)} : {template} at={place.X:0.###},0,{place.Y:0.###} rot=0,{turn:0.#},0"
            );
    }

    /// <summary>An arrow along the way from an entrance, where that comes well into view.</summary>
    private static PlacedTemplate? PointerFor(LevelPoint entrance, StartView view)
    {
        // Add returns false for a leg already walked, which ends the search on a way that runs in
        // a circle.
        HashSet<Leg> walked = [];
        for (var leg = entrance.Onward; leg is not null && walked.Add(leg); leg = leg.To.Onward)
        {
            var way = leg.To.Place - leg.From.Place;
            // Only the first leg starts at the lead, so it tries 0.9, 1.0, 1.1 and so on; later
            // legs are tried from their very start.
            for (var along = leg.From == entrance ? PointerLead : 0; along < way.Length(); along += PointerSearchStep)
            {
                var place = leg.From.Place + Vector2.Normalize(way) * along;
                // Y is negated to get the scene's turn: a way along (1,0) gives 0 degrees, and one
                // along (0,1) gives -90.
                if (view.Shows(place, PointerMargin))
                    return new(PointerTemplate, place, float.RadiansToDegrees(MathF.Atan2(-way.Y, way.X)));
            }
        }
        return null;
    }
}
