/*
 * Adds and removes the battlefield's objects, keeping the lists in step with the scene.
 * ClearHierarchy comes first, because it makes the parents under which track pairs and
 * constructions are placed. Stored indices and track codes are positions in these lists, so the
 * order of adding gives them their meaning. Sites, sealings and resource fields all go through
 * Construct, which lists an object only once its template has yielded the right component.
 */
namespace Tessaron.Game.Battlefield.Level;

// Adding and removing the things that a battlefield is made of.
public sealed partial class Location
{
    private const string GeneratedObjects = "GeneratedObjects";

    private Transform? constructions;
    private Transform? trackPairs;

    /// <summary>Finds the scene's controllers, and makes new, empty parents for the generated objects.</summary>
    public void ClearHierarchy()
    {
        // A scene without a level controller gets a new one, whereas the effects controller may
        // stay null.
        levelController =
            Scene.Find<LevelController>() ?? new SceneObject(nameof(LevelController)).AddComponent<LevelController>();
        fXController ??= Scene.Find<FXController>();

        // The former parent is replaced as a whole; the lists themselves are not emptied here.
        Transform.Find(GeneratedObjects)?.Owner.Destroy();
        var generated = new SceneObject(GeneratedObjects, Transform).Transform;
        generated.Position = Vector3.Zero;
        constructions = new SceneObject("Constructions", generated).Transform;
        trackPairs = new SceneObject("TrackPairs", generated).Transform;
    }

    public void AddWaypoint(Waypoint waypoint) => waypointList.Add(waypoint);

    public void AddWave(Wave? wave) => waveList.Add(wave ?? new Wave());

    /// <summary>Joins two waypoints, unless they are joined already.</summary>
    public void AddTrackPair(Waypoint waypoint1, Waypoint waypoint2, TrackType trackType, bool nonInteractive)
    {
        // A repeated pair takes no index, so track codes count only the pairs that were really
        // added.
        if (waypoint1.trackList.Exists(track => track.endWaypoint == waypoint2))
            return;
        var pair = new SceneObject(nameof(TrackPair), trackPairs)
        {
            Layer = Layers.Named(FieldLayer),
        }.AddComponent<TrackPair>();
        pair.InitTrackPair(waypoint1, waypoint2, trackType, nonInteractive);
        trackPairList.Add(pair);
    }

    public void RemoveTrackPair(TrackPair pair)
    {
        trackPairList.Remove(pair);
        pair.Remove();
    }

    /// <summary>
    /// Works through the whole list, so Rebuild calls it once, after the last pair is joined.
    /// </summary>
    public void RebuildPaths()
    {
        foreach (var pair in trackPairList)
        {
            pair.track1.BuildSubtracks();
            pair.track2.BuildSubtracks();
            pair.RebuildCollider();
        }
    }

    /// <summary>A code is twice the pair's index, plus one for the way back; a negative one means no track.</summary>
    public Track? GetTrackByCode(short code) =>
        code < 0 ? null
        : code % 2 == 0 ? trackPairList[code / 2].track1
        : trackPairList[code / 2].track2;

    /// <summary>
    /// For the pair at index 3, track1 gives 6 and track2 gives 7. A track without a pair gives -1,
    /// and a pair that is not listed gives -2 or -1, which GetTrackByCode also reads as no track.
    /// </summary>
    public short GetTrackCode(Track track) =>
        (short)(
            track.containerTrackPair is { } pair ? trackPairList.IndexOf(pair) * 2 + (track == pair.track2 ? 1 : 0) : -1
        );

    public ConstructionSite? AddConstructionSite(Vector3 position) =>
        Construct(ConstructionTypes.ConstructionSite, position, constructionSiteList);

    public Sealing? AddSealing(Vector3 position)
    {
        var sealing = Construct(ConstructionTypes.Sealing, position, sealingList);
        // Starts unsealed; Restore then sets the stored state. Nothing is assigned when Construct
        // gave null.
        sealing?.State = false;
        return sealing;
    }

    public ResourceField? AddResourceField(Vector3 position, float angle)
    {
        var field = Construct(ConstructionTypes.ResourceField, position, resourceFieldList);
        field?.State = false;
        field?.Angle = angle;
        return field;
    }

    /// <summary>The last site takes the removed one's place in the list.</summary>
    public void RemoveConstructionSite(ConstructionSite site)
    {
        // Of four sites, removing index 1 moves the one at 3 there, so only that site changes its
        // index. A site that is not listed is still destroyed.
        if (constructionSiteList.IndexOf(site) is >= 0 and var index)
        {
            constructionSiteList[index] = constructionSiteList[^1];
            constructionSiteList.RemoveAt(constructionSiteList.Count - 1);
        }
        site.Owner.Destroy();
    }

    public void RemoveSealing(Sealing sealing)
    {
        // Later sealings move down one place, so indices taken before the removal no longer match
        // them.
        sealingList.Remove(sealing);
        sealing.Owner.Destroy();
    }

    public void RemoveResourceField(ResourceField field)
    {
        resourceFieldList.Remove(field);
        field.Owner.Destroy();
    }

    private T? Construct<T>(ConstructionTypes type, Vector3 position, List<T> list)
        where T : InteractiveObject
    {
        var template = ResourcesManager.GetTemplate(type);
        var instance = template?.Instantiate(position, template.Rotation, constructions);
        // Covers both a missing template and one without the component; in the second case the
        // instance is destroyed so that it doesn't linger unlisted.
        if (instance?.GetComponent<T>() is not { } construction)
        {
            instance?.Destroy();
            Log.Error($"The template {type} is missing, or has no {typeof(T).Name} component.");
            return null;
        }
        list.Add(construction);
        return construction;
    }
}
