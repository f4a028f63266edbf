/*
 * Converts a parsed level into LocationData and serializes it to bytes. Write maps each list in
 * its existing order, and the two Store overloads translate points and legs. Elements refer to one
 * another by number, so the arrays must keep the order of the level's lists.
 */
using Tessaron.Game.Battlefield.Level.Data;
using Tessaron.Game.Battlefield.Paths;
using Tessaron.Game.Battlefield.WaypointScripts.Events;
using Tessaron.Game.Core.Files;
using Tessaron.Tools.Levels.Source;

namespace Tessaron.Tools.Levels.Output;

/// <summary>Makes the stored graph from which the game rebuilds a level.</summary>
public static class LevelDataWriter
{
    /// <summary>
    /// Do not sort or filter these lists. A leg names its points by position in Points, a leg's
    /// code is twice its position in Legs, and rules hold positions in Sealings and Fields.
    /// </summary>
    public static byte[] Write(LevelSource level) =>
        StoredClasses.Write(
            new LocationData
            {
                waypointArray = [.. level.Points.Select(Store)],
                trackPairArray = [.. level.Legs.Select(Store)],
                constructionSiteArray =
                [
                    .. level.Sites.Select(site => new SerializableVector3(site.Value.X, 0, site.Value.Y)),
                ],
                levelControllerData = new(),
                waveArray = [.. level.Waves.Select(wave => wave.Value)],
                sealingArray = [.. level.Sealings.Select(sealing => sealing.Value)],
                resourceFieldArray = [.. level.Fields.Select(field => field.Value)],
                winController = level.Rules,
            }
        );

    /// <summary>
    /// Choices written in the file come before the added -1 selector, and the file's events before
    /// the added removal. An end with a goal rule thus stores the goal event first, then
    /// RemoveMobTDEvent.
    /// </summary>
    private static WaypointData Store(LevelPoint point) =>
        new(point.Place.X, 0, point.Place.Y)
        {
            defaultTrack = point.Onward?.Code ?? -1,

            // Left to itself, an end where two ways meet would send a traced path back up the other one.
            trackSelectorArray = point.Onward is null
                ? [.. point.Choices, new() { trackCode = -1 }]
                : [.. point.Choices],
            eventSelectorArray = point.IsEnd
                ? [.. point.Script, new() { tdEvent = new RemoveMobTDEvent() }]
                : [.. point.Script],
        };

    /// <summary>
    /// Causeway and air are both stored as ground tracks and differ from a road only in being
    /// non-interactive.
    /// </summary>
    private static TrackPairData Store(Leg leg) =>
        new(
            leg.From.Index,
            leg.To.Index,
            leg.Kind == WayKind.Water ? TrackType.Water : TrackType.Ground,
            nonInteractive: leg.Kind == WayKind.Causeway || leg.Kind == WayKind.Air
        );
}
