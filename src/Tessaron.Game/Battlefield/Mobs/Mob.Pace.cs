namespace Tessaron.Game.Battlefield.Mobs;

// What every step and frame reads of each mob, kept side by side. A crowd of thousands does not fit the processor's
// cache, and each field spread elsewhere over the object would cost it one more miss per mob.
public partial class Mob
{
    // Declared here, as a block of fields lies in the object in the order of declaration: each step reads this too.
    internal MobGridPlace gridPlace;

    private Pace pace = new()
    {
        attributes = new(),
        health = 100,
        steadyClipInputs = NoClipChoice,
    };

    /// <summary>None before the mob is placed, and once a waypoint has offered it no way on.</summary>
    public Track? currentTrack
    {
        get => pace.currentTrack;
        set => pace.currentTrack = value;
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
        set => pace.currentTrackType = value;
    }

    public bool isInvulnerable
    {
        get => pace.isInvulnerable;
        set => pace.isInvulnerable = value;
    }

    private struct Pace
    {
        public MobAttributes attributes;
        public Track? currentTrack;
        public Vector3 destinationPosition;
        public float speed;
        public float health;
        public int subtrackState;
        public TrackType currentTrackType;

        // The clip choice's inputs when it last found nothing to do, and whether a clip began or ceased to play since.
        public int steadyClipInputs;
        public bool haveClipsChanged;

        public bool isDead;
        public bool isInvulnerable;
        public bool isSummoning;
        public bool isSpawning;
        public bool isFrozen;
        public bool needToSwitchTrackType;

        // Most mobs carry no buff at all; this flag lets a step pass them without touching either store.
        public bool hasBuffWork;
        public bool hasBuffRemovals;

        // The store's only buff, while it holds just one.
        public Buff? soleBuff;

        // Asked by the clip choice of every mob in every frame, so it is kept as the store changes.
        public bool isFreezingBuffed;

        // Towers ask of every mob in reach, and few mobs are immune to anything: a flag on the mob spares the list.
        public bool hasImmunities;
    }
}
