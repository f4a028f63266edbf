namespace Tessaron.Game.Battlefield.Mobs;

/// <summary>
/// What every step and frame reads of a mob, on a base of its own: a base's fields lie first in an object, beside the
/// header that every call reads. A crowd of thousands does not fit the processor's cache, and each field spread over
/// the rest of the object would cost one more miss per mob.
/// </summary>
public abstract class MobCore : CachedComponent
{
    // Never a mob's inputs to the clip choice, so that a new mob chooses its clip.
    private protected const int NoClipChoice = -1;

    internal MobGridPlace gridPlace;

    private protected Pace pace = new()
    {
        attributes = new(),
        health = 100,
        steadyClipInputs = NoClipChoice,
    };

    private protected struct Pace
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

        // Whether the frame hook passes the mob by, as the clip choice found nothing to do and nothing it reads has
        // changed since.
        public bool restsFromFrames;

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
