/*
 * Derives the text lines of a level's ground plan from what the reader collected. Write copies the
 * file's own ground lines first, then appends lines worked out from ways, sites, fields, sealings,
 * entrances and goals. The private helpers phrase a line or decide whether a point deserves one;
 * nothing here changes the level.
 */
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Game.Battlefield.WaypointScripts.Events;
using Tessaron.Tools.Levels.Source;

namespace Tessaron.Tools.Levels.Output;

/// <summary>Writes a level's whole ground plan: the file's own ground lines, and what its ways and sites imply.</summary>
public static class GroundWriter
{
    private const float FieldClearing = 0.9f;
    private const float SealingClearing = 0.7f;

    public static IEnumerable<string> Write(LevelSource level) =>
        [
            .. level.Ground,
            .. level.Legs.Where(leg => leg.Kind != WayKind.Air).Select(Way),
            .. level.Sites.Select(site => $"site {Words.Write(site.Value)}"),
            .. level.Fields.Select(field => Clearing(field.Value.position, FieldClearing)),
            .. level.Sealings.Select(sealing => Clearing(sealing.Value.position, SealingClearing)),
            .. level
                .Entrances.Where(point => IsRoadHead(level, point))
                .Select(point => $"spawn {Words.Write(point.Place)}"),
            .. level.Points.Where(point => IsGate(level, point)).Select(point => $"goal {Words.Write(point.Place)}"),
        ];

    /// <summary>
    /// Water becomes "stream" and the other kinds "road"; Write has already dropped air legs, which
    /// would otherwise come out as roads.
    /// </summary>
    private static string Way(Leg leg) =>
        $"{(leg.Kind == WayKind.Water ? "stream" : "road")} {Words.Write(leg.From.Place)} {Words.Write(leg.To.Place)}";

    private static string Clearing(Vector3 position, float radius) =>
        FormattableString.Invariant($"clear {Words.Write(LevelSource.PlaceOf(position))} {radius}");

    /// <summary>
    /// A null leg gives false, so a point with no onward way is not paved.
    /// </summary>
    private static bool IsPaved(Leg? leg) => leg?.Kind is WayKind.Road or WayKind.Causeway;

    /// <summary>
    /// An arriving leg of whatever kind, even air, disqualifies the point.
    /// </summary>
    private static bool IsRoadHead(LevelSource level, LevelPoint point) =>
        IsPaved(point.Onward) && !level.Legs.Exists(leg => leg.To == point);

    /// <summary>
    /// The goal rule alone is not enough: a point reached only by air or water gets no line.
    /// </summary>
    private static bool IsGate(LevelSource level, LevelPoint point) =>
        point.Script.Exists(rule => rule.tdEvent is MobReachedGoalTDEvent)
        && level.Legs.Exists(leg => leg.To == point && IsPaved(leg));
}
