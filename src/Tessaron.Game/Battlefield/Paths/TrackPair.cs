namespace Tessaron.Game.Battlefield.Paths;

/// <summary>The two tracks between two waypoints, with the collider and the tag by which skills know the road.</summary>
public sealed class TrackPair : Component
{
    public const string TRACK_PAIR_TAG = "TrackPair";
    public const string WATER_TRACK_PAIR_TAG = "WaterTrackPair";
    public const string NON_INTERACTIVE_STRING = "NonInteractive";

    // A non-interactive pair is wider and thicker, and water lies higher, so that rays meet them before a road they cross.
    private const float NonInteractiveMargin = 0.5f;
    private const float NonInteractiveThickness = 0.1f;
    private const float WaterLift = 0.005f;

    /// <summary>From the first waypoint to the second, and back. Both are set by <see cref="InitTrackPair"/>.</summary>
    public Track track1 = null!,
        track2 = null!;
    public BoxCollider? trackCollider;

    public TrackType TrackType
    {
        get;
        set
        {
            field = track1.trackType = track2.trackType = value;
            UpdateTag();
        }
    }

    public bool NonInteractive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            UpdateTag();
            RebuildCollider();
        }
    }

    public void InitTrackPair(Waypoint waypoint1, Waypoint waypoint2, TrackType trackType, bool nonInteractive)
    {
        track1 = new Track(waypoint1, waypoint2, this);
        waypoint1.AddTrack(track1);
        track2 = new Track(waypoint2, waypoint1, this);
        waypoint2.AddTrack(track2);
        trackCollider = Owner.AddComponent<BoxCollider>();
        TrackType = trackType;
        NonInteractive = nonInteractive;
        RebuildCollider();
    }

    public bool CheckWaypoint(Waypoint waypoint) =>
        track1.startWaypoint == waypoint || track2.startWaypoint == waypoint;

    public void RebuildCollider()
    {
        var (start, end) = (track1.startWaypoint.position, track1.endWaypoint.position);
        var length = Vector3.Distance(start, end);
        const float Width = Track.TRACK_WIDTH;

        // The box is sized rather than the object scaled, since a transform flattened to nothing cannot be inverted.
        trackCollider?.Size = NonInteractive
            ? new Vector3(Width + NonInteractiveMargin, NonInteractiveThickness, length + Width)
            : new Vector3(Width, 0, length);
        Transform.Position = (start + end) / 2;
        Transform.LookAt(end);
        if (TrackType == TrackType.Water)
            Transform.Position += Vector3.UnitY * WaterLift;
    }

    /// <summary>Takes both tracks off their waypoints and destroys the pair's object.</summary>
    public new void Remove()
    {
        track1.startWaypoint.RemoveTrack(track1);
        track2.startWaypoint.RemoveTrack(track2);
        Owner.Destroy();
    }

    private void UpdateTag() =>
        Owner.Tag =
            (NonInteractive ? NON_INTERACTIVE_STRING : "")
            + (TrackType == TrackType.Water ? WATER_TRACK_PAIR_TAG : TRACK_PAIR_TAG);
}
