/*
 * Decodes the stored level, builds its objects and then turns stored indices into references.
 * LocationFromData reads the bytes and passes the record to Rebuild, whose order matters:
 * waypoints come before the track pairs that join them, and the waypoints' selectors are linked
 * only after tracks, sealings and resource fields exist. An index beyond its list throws, which
 * ends the rebuild in LocationFromData's catch.
 */
namespace Tessaron.Game.Battlefield.Level;

// Turning the stored records into the battlefield, and their indices into links.
public sealed partial class Location
{
    /// <summary>A fault stops the rebuild and is logged; what was built until then stays.</summary>
    public void LocationFromData()
    {
        // Nothing is stored, or an earlier call has already used it up.
        if (locationDataArray is null)
            return;
        try
        {
            var data =
                StoredClasses.Read(locationDataArray) as LocationData
                ?? throw new InvalidDataException("The bytes hold no level.");
            // Let go before building, so a fault in Rebuild is not retried by a later call, while
            // bytes that could not be read are kept.
            locationDataArray = null;
            Rebuild(data);
        }
        catch (Exception exception)
        {
            Log.Error("LocationFromData excepiton: " + exception.Message);
        }
    }

    /// <summary>
    /// Needs the sealings and resource fields in their lists already. Conditions of other kinds
    /// hold no index to resolve here and pass unchanged.
    /// </summary>
    public void RetrieveConditionAfterSerialization(Condition condition)
    {
        if (condition is SealCondition onSeal)
            onSeal.seal = Linked(sealingList, onSeal.sealIndex);
        else if (condition is ResourceFieldCondition onField)
            onField.resourceField = Linked(resourceFieldList, onField.resourceFieldIndex);
    }

    /// <summary>
    /// A null event matches no case and is left alone. A summoned wave carries its own spawns,
    /// which need their waypoints just as the level's waves do.
    /// </summary>
    public void RetrieveTDEventAfterSerialization(TDEvent? tdEvent)
    {
        if (tdEvent is TeleportMobTDEvent teleport)
            teleport.waypoint = Linked(waypointList, teleport.WaypointIndex);
        else if (tdEvent is MobReachedResourceTDEvent raid)
            raid.resourceField = Linked(resourceFieldList, raid.resourceFieldIndex);
        else if (tdEvent is SpawnWaveTDEvent summons)
            LinkSpawns(summons.wave);
    }

    /// <summary>
    /// A negative index means no link and gives null; one past the end throws.
    /// </summary>
    private static T? Linked<T>(List<T> list, int index)
        where T : class => index < 0 ? null : list[index];

    private void Rebuild(LocationData data)
    {
        ClearHierarchy();
        foreach (var waypoint in data.waypointArray ?? [])
            AddWaypoint(new Waypoint(waypoint.position));
        foreach (var pair in data.trackPairArray ?? [])
            AddTrackPair(
                waypointList[pair.StartWaypoint],
                waypointList[pair.EndWaypoint],
                pair.trackType,
                pair.nonInteractive
            );
        RebuildPaths();

        // A site that can't be made is only logged and skipped, unlike a sealing or resource
        // field, whose list positions other records refer to.
        foreach (var position in data.constructionSiteArray ?? [])
            AddConstructionSite(position);
        foreach (var wave in data.waveArray ?? [])
        {
            // The list holds this same wave object, so the links made next reach it there.
            AddWave(wave);
            LinkSpawns(wave);
        }
        foreach (var sealing in data.sealingArray ?? [])
            Restore(sealing);
        foreach (var field in data.resourceFieldArray ?? [])
            Restore(field);
        // Pairs each waypoint with its record by position, which holds because the list was filled
        // from this array in the same order.
        foreach (var (waypoint, stored) in waypointList.Zip(data.waypointArray ?? []))
            Link(waypoint, stored);

        // Without a stored controller the new one has no goal set, so the level can't be won.
        // Sealing indices are looked up directly, so here a negative one throws instead of meaning
        // none.
        winController = data.winController ?? new WinController();
        if (winController is { sealing: true, sealingIndices: { } indices })
            winController.sealingArray = Array.ConvertAll(indices, index => sealingList[index]);
    }

    private void LinkSpawns(Wave wave)
    {
        foreach (var spawn in wave.Spawns)
            spawn.waypoint = Linked(waypointList, spawn.WaypointIndex);
    }

    private void Restore(SealingData stored)
    {
        // Stops the rebuild, because skipping a sealing would shift the later ones: stored index 2
        // would then find the sealing meant for 3.
        var sealing = AddSealing(stored.position) ?? throw new InvalidDataException("A sealing could not be made.");
        sealing.waypointList.AddRange((stored.waypointIndexArray ?? []).Select(index => waypointList[index]));
        // The cost is settled here for the current difficulty; a later change of difficulty does
        // not alter it.
        sealing.cost = Difficulty.Choose(stored.cost, stored.costNormal, stored.costHard);
        sealing.State = stored.state;
    }

    private void Restore(ResourceFieldData stored)
    {
        var field =
            AddResourceField(stored.position, stored.angle)
            ?? throw new InvalidDataException("A resource field could not be made.");
        field.cost = Difficulty.Choose(stored.cost, stored.costNormal, stored.costHard);
        field.income = stored.income;
        field.timeInterval = stored.timeInterval;
        field.maxLifepoints = stored.maxLifepoints;
        field.ModelType = stored.modelType;
        // Replaces the false that AddResourceField set.
        field.State = stored.state;
    }

    private void Link(Waypoint waypoint, WaypointData stored)
    {
        waypoint.defaultTrack = GetTrackByCode(stored.defaultTrack);
        foreach (var selector in stored.trackSelectorArray ?? [])
        {
            // The stored selector itself is completed and handed to the waypoint, not a copy. A
            // missing condition list is skipped.
            selector.track = GetTrackByCode(selector.trackCode);
            selector.conditionList?.ForEach(RetrieveConditionAfterSerialization);
            waypoint.AddTrackSelector(selector);
        }
        foreach (var selector in stored.eventSelectorArray ?? [])
        {
            RetrieveTDEventAfterSerialization(selector.tdEvent);
            selector.conditionList?.ForEach(RetrieveConditionAfterSerialization);
            waypoint.AddEventSelector(selector);
        }
    }
}
