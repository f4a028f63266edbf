namespace Tessaron.Game.Battlefield.Paths;

/// <summary>A node of the path graph: it runs a script on each mob that arrives, and sends the mob on.</summary>
public sealed class Waypoint(Vector3 position = default)
{
    public Vector3 position = position;

    /// <summary>No mob enters at a sealed waypoint.</summary>
    public bool isSealed;

    /// <summary>The tracks that start here.</summary>
    public readonly List<Track> trackList = [];
    public readonly List<TrackSelector> trackSelectorList = [];
    public readonly List<EventSelector> eventSelectorList = [];
    public int visitCounter;
    public Track? defaultTrack;

    public string Name { get; } = Guid.NewGuid().ToString();

    public void AddTrack(Track track) => trackList.Add(track);

    public void RemoveTrack(Track track) => trackList.Remove(track);

    public void AddTrackSelector(TrackSelector selector) => trackSelectorList.Add(selector);

    public void AddEventSelector(EventSelector selector) => eventSelectorList.Add(selector);

    /// <summary>The first selector that holds, else the default, else the only way that does not turn back.</summary>
    public Track? ChooseTrack(Mob mob)
    {
        foreach (var selector in trackSelectorList)
        {
            if (selector.CheckConditions(mob))
                return selector.track;
        }

        if (defaultTrack is not null)
            return defaultTrack;
        if (trackList.Count > 2)
            return null;

        foreach (var track in trackList)
        {
            if (track.endWaypoint != mob.currentTrack?.startWaypoint)
                return track;
        }
        return null;
    }

    public void PerformActions(Mob mob)
    {
        foreach (var selector in eventSelectorList)
        {
            if (selector.CheckConditions(mob))
                selector.tdEvent?.PerformAction(mob);
        }
    }
}
