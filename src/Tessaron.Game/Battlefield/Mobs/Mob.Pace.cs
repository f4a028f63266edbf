namespace Tessaron.Game.Battlefield.Mobs;

// The walking state that others read and set, which lies in the mob's hot block.
public partial class Mob
{
    /// <summary>None before the mob is placed, and once a waypoint has offered it no way on.</summary>
    public Track? currentTrack
    {
        get => pace.currentTrack;
        set
        {
            pace.currentTrack = value;
            Stir();
        }
    }

    /// <summary>0 while it heads for its lane's start, 1 while it heads for the end.</summary>
    public int subtrackState
    {
        get => pace.subtrackState;
        set => pace.subtrackState = value;
    }

    public Vector3 destinationPosition
    {
        get => pace.destinationPosition;
        set => pace.destinationPosition = value;
    }

    /// <summary>Whether it is seen to walk or to swim, which changes halfway between two tracks.</summary>
    public TrackType currentTrackType
    {
        get => pace.currentTrackType;
        set
        {
            pace.currentTrackType = value;
            Stir();
        }
    }

    public bool isInvulnerable
    {
        get => pace.isInvulnerable;
        set => pace.isInvulnerable = value;
    }
}
