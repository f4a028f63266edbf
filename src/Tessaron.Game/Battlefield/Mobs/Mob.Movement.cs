namespace Tessaron.Game.Battlefield.Mobs;

// Walking a lane from track to track.
public partial class Mob
{
    /// <summary>Radians a second.</summary>
    public const float ROTATION_SPEED = 3.7699115f;

    private const int ToLaneStart = 0;
    private const int ToLaneEnd = 1;
    private const float SqrArrivalTolerance = 0.005f;

    /// <summary>The lane, which the mob keeps on every track.</summary>
    public int subtrackIndex;

    private Waypoint? teleportationWaypoint;
    private Vector3 trackTypeSwitchPosition;

    public Waypoint? CurrentWaypoint => currentTrack?.endWaypoint;

    public bool StillCanSwim() => !pace.isDead && currentTrack?.trackType == TrackType.Water;

    public bool CanMove() => pace.speed > 0 && !pace.isFrozen && !pace.isSummoning && currentTrack is not null;

    /// <summary>Puts the mob at the start of its lane on a track, facing along it.</summary>
    public void EnterTrack(Track track)
    {
        PlaceOnLane(track, track.LaneStart(subtrackIndex));
        RotateToCurrentDirection();
    }

    public void Move()
    {
        if (!CanMove())
            return;

        var position = Transform.Position;
        var way = destinationPosition - position;
        var direction = way.Normalized();
        Rotate(direction);

        var step = direction * (pace.speed * Time.Delta);
        var sqrReach = step.LengthSquared() + SqrArrivalTolerance;
        if (pace.needToSwitchTrackType && Vector3.DistanceSquared(trackTypeSwitchPosition, position) <= sqrReach)
        {
            pace.needToSwitchTrackType = false;
            currentTrackType = currentTrack!.trackType;
        }

        if (way.LengthSquared() <= sqrReach)
            ChooseNextDestination(isTracing: false);
        else
            Transform.Position = position + step;
    }

    public void Rotate(Vector3 direction)
    {
        if (pace.attributes.isRotationLock || direction == Vector3.Zero || Transform.Forward.IsNear(direction))
            return;
        var maxDegrees = float.RadiansToDegrees(ROTATION_SPEED * Time.Delta);
        Transform.Rotation = Rotations.Towards(Transform.Rotation, Rotations.Look(direction), maxDegrees);
    }

    public void RotateToCurrentDirection()
    {
        if (!pace.attributes.isRotationLock)
            Transform.LookAt(destinationPosition);
    }

    /// <summary>Asks for a teleport, which takes place as soon as the waypoint's script has run.</summary>
    public void TeleportMeTo(Waypoint? waypoint) => teleportationWaypoint = waypoint ?? teleportationWaypoint;

    /// <summary>Handles an arrival. Tracing only follows the track choices, and leaves the level untouched.</summary>
    public void ChooseNextDestination(bool isTracing)
    {
        if (currentTrack is null)
            return;
        if (subtrackState == ToLaneStart)
        {
            subtrackState = ToLaneEnd;
            destinationPosition = currentTrack.LaneEnd(subtrackIndex);
            return;
        }

        var waypoint = currentTrack.endWaypoint;
        if (!isTracing)
        {
            waypoint.visitCounter++;
            waypoint.PerformActions(this);
            if (TryTeleport())
                return;
        }

        // A trace puts everything back as it was, and it runs between frames, so it does not end a rest.
        var next = waypoint.ChooseTrack(this);
        if (isTracing)
            pace.currentTrack = next;
        else
            currentTrack = next;
        if (currentTrack is null)
            return;

        var laneStart = currentTrack.LaneStart(subtrackIndex);
        if (!isTracing && currentTrackType != currentTrack.trackType)
        {
            pace.needToSwitchTrackType = true;
            trackTypeSwitchPosition = (laneStart + destinationPosition) / 2;
        }
        subtrackState = ToLaneStart;
        destinationPosition = laneStart;
    }

    /// <summary>
    /// How far the mob has to go, as towers compare it: the sum of the squares of the legs ahead, or infinity for a path
    /// that takes a track twice.
    /// </summary>
    public float TraceSqrDistanceToFinish() => TraceSqrDistanceToFinish(float.PositiveInfinity);

    /// <summary>The same, except that the walk stops once the sum reaches the limit: past it, only "not nearer" counts.</summary>
    public float TraceSqrDistanceToFinish(float limit)
    {
        if (currentTrack is null || CurrentLevel?.tempTrackList is not { } walked)
            return float.PositiveInfinity;

        // Each walked track is also marked with the number of this walk, so that asking whether the walk has taken a
        // track already costs the same on a long path as on a short one.
        var walk = Track.BeginWalk();
        var real = (currentTrack, subtrackState, destinationPosition);
        var position = Transform.Position;
        var sum = 0f;
        while (currentTrack is not null)
        {
            if (subtrackState == ToLaneStart && currentTrack.walkMark == walk)
            {
                sum = float.PositiveInfinity;
                break;
            }
            if (subtrackState == ToLaneEnd)
            {
                walked.Add(currentTrack);
                currentTrack.walkMark = walk;
            }
            sum += Vector3.DistanceSquared(destinationPosition, position);
            if (sum >= limit)
                break;
            position = destinationPosition;
            ChooseNextDestination(isTracing: true);
        }

        (pace.currentTrack, subtrackState, destinationPosition) = real;
        walked.Clear();
        return sum;
    }

    /// <summary>A target that offers no track is no way out, and the mob walks on from where it is.</summary>
    private bool TryTeleport()
    {
        var track = teleportationWaypoint?.ChooseTrack(this);
        if (track is not null)
        {
            EnterTrack(track);
            track.startWaypoint.PerformActions(this);
        }

        // Cleared last, so that the target's own script cannot send the mob on again.
        teleportationWaypoint = null;
        return track is not null;
    }

    private void PlaceOnLane(Track track, Vector3 position)
    {
        currentTrack = track;
        currentTrackType = track.trackType;
        subtrackState = ToLaneEnd;
        destinationPosition = track.LaneEnd(subtrackIndex);
        JumpTo(position);
    }

    private void JumpTo(Vector3 position)
    {
        Transform.Position = position;
        Transform.Snap();
    }
}
