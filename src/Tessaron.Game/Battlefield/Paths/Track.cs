namespace Tessaron.Game.Battlefield.Paths;

/// <summary>One direction of a track pair, with four parallel lanes.</summary>
public sealed class Track
{
    public const float TRACK_WIDTH = 1;

    /// <summary>How far each lane lies to the left of the centre line, in widths.</summary>
    public static readonly float[] SUBTRACK_OFFSET_ARRAY = [0.3f, 0.1f, -0.1f, -0.3f];
    public static readonly Quaternion QUATERNION_90_CCW = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);

    public readonly TrackPair? containerTrackPair;
    public readonly Waypoint startWaypoint;
    public readonly Waypoint endWaypoint;

    /// <summary>Indexed by lane, then 0 for the lane's start and 1 for its end.</summary>
    public readonly Vector3[,] subtrackArray = new Vector3[LaneCount, 2];
    public TrackType trackType;

    // Numbers every walk along a mob's remaining path, in all games at once, so that no number is given twice.
    private static long walks;

    /// <summary>The number of the last walk along a mob's remaining path that took this track.</summary>
    internal long walkMark;

    public Track(Waypoint start, Waypoint end, TrackPair? container)
    {
        startWaypoint = start;
        endWaypoint = end;
        containerTrackPair = container;
        BuildSubtracks();
    }

    public static int LaneCount => SUBTRACK_OFFSET_ARRAY.Length;

    /// <summary>A number that no earlier walk along a remaining path was given.</summary>
    internal static long BeginWalk() => Interlocked.Increment(ref walks);

    public float LaneLength => Vector3.Distance(LaneStart(0), LaneEnd(0));

    public Vector3 LaneStart(int lane) => subtrackArray[lane, 0];

    public Vector3 LaneEnd(int lane) => subtrackArray[lane, 1];

    /// <summary>Lanes stop half a width short of both waypoints, so that mobs cut the corners between tracks.</summary>
    public void BuildSubtracks()
    {
        var inset = (endWaypoint.position - startWaypoint.position).Normalized() * (TRACK_WIDTH / 2);
        var left = Vector3.Transform(inset, QUATERNION_90_CCW);
        for (var lane = 0; lane < LaneCount; lane++)
        {
            var offset = 2 * SUBTRACK_OFFSET_ARRAY[lane] * left;
            subtrackArray[lane, 0] = startWaypoint.position + offset + inset;
            subtrackArray[lane, 1] = endWaypoint.position + offset - inset;
        }
    }
}
