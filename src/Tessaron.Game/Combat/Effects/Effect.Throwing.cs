using System.Collections;

namespace Tessaron.Game.Combat.Effects;

public abstract partial class Effect
{
    // Asked by every effect in every step; the rest of a throw lies apart, so that the many effects that are never
    // thrown keep what their steps read within the first lines of the object.
    private readonly Flight flight = new();
    private bool isThrown;

    public delegate void Callback();

    /// <summary>The paths along which an effect can be thrown.</summary>
    public enum TrajectoryTypes
    {
        Linear,
        Arc,
        Bezier,
    }

    /// <summary>Throws the effect in a straight line; on arrival it plays the end effect and makes the call.</summary>
    public void Throw(
        Vector3 aFromPosition,
        Vector3 aToPosition,
        float aTimeToReach,
        float aTimeToDespawn,
        EffectTypes? anEndThrowEffect = null,
        Callback? onEndThrowMethod = null
    )
    {
        flight.trajectoryType = TrajectoryTypes.Linear;
        (flight.from, flight.to) = (aFromPosition, aToPosition);
        (flight.timeToReach, flight.timeToDespawn) = (aTimeToReach, aTimeToDespawn);
        flight.endEffect = anEndThrowEffect ?? flight.endEffect;
        flight.onEnd = onEndThrowMethod ?? flight.onEnd;
        isThrown = true;
    }

    /// <summary>Throws the effect along an arc whose centre lies the offset below the middle of the way.</summary>
    public void ArcThrow(
        Vector3 aFromPosition,
        Vector3 aToPosition,
        float aTimeToReach,
        Vector3 aCenterOffset,
        float aTimeToDespawn,
        EffectTypes? anEndThrowEffect = null,
        Callback? onEndThrowMethod = null
    )
    {
        Throw(aFromPosition, aToPosition, aTimeToReach, aTimeToDespawn, anEndThrowEffect, onEndThrowMethod);
        flight.trajectoryType = TrajectoryTypes.Arc;
        flight.arcCenterOffset = aCenterOffset;
    }

    /// <summary>Throws the effect along a quadratic Bezier curve.</summary>
    public void BezierThrow(
        Vector3 aStartPosition,
        Vector3 aMiddlePoint,
        Vector3 anEndPosition,
        float aTimeToReach,
        float aTimeToDespawn,
        EffectTypes? anEndThrowEffect = null,
        Callback? onEndThrowMethod = null
    )
    {
        Throw(aStartPosition, anEndPosition, aTimeToReach, aTimeToDespawn, anEndThrowEffect, onEndThrowMethod);
        flight.trajectoryType = TrajectoryTypes.Bezier;
        flight.middlePoint = aMiddlePoint;
    }

    public Vector3 CalculateTrajectory(Vector3 aFromPosition, Vector3 aToPosition, float aTimePercentage)
    {
        var (from, to, share) = (aFromPosition, aToPosition, aTimePercentage);
        switch (flight.trajectoryType)
        {
            case TrajectoryTypes.Bezier:
                return Vector3.Lerp(
                    Vector3.Lerp(from, flight.middlePoint, share),
                    Vector3.Lerp(flight.middlePoint, to, share),
                    share
                );
            case TrajectoryTypes.Arc:
                var centre = (from + to) / 2 - flight.arcCenterOffset;
                return centre + Vectors.Slerp(from - centre, to - centre, share);
            default:
                return Vector3.Lerp(from, to, Math.Clamp(share, 0, 1));
        }
    }

    protected virtual void UpdateThrow()
    {
        if (!isThrown)
            return;

        var share = flight.timeSinceBegin / flight.timeToReach;
        if (share <= 1)
        {
            Transform.Position = CalculateTrajectory(flight.from, flight.to, share);
            if (share == 0)
                Transform.Snap();
            flight.timeSinceBegin += Time.Delta;
            return;
        }

        isThrown = false;
        if (flight.endEffect is { } type)
            PoolManager.SpawnAt(flight.to, type);
        flight.onEnd?.Invoke();
        StartRoutine(DespawnInTime(flight.timeToDespawn));
    }

    private IEnumerator DespawnInTime(float aDelay)
    {
        yield return Wait.Seconds(aDelay);
        PoolManager.Despawn(this);
    }

    private void ResetThrow()
    {
        isThrown = false;
        flight.from = flight.to = Vector3.Zero;
        flight.timeToReach = flight.timeToDespawn = flight.timeSinceBegin = 0;
        flight.onEnd = null;
        flight.endEffect = null;
    }

    /// <summary>Where a throw goes, how, and what follows its end.</summary>
    private sealed class Flight
    {
        public Vector3 from;
        public Vector3 to;
        public float timeToReach;
        public float timeToDespawn;
        public float timeSinceBegin;
        public Callback? onEnd;
        public EffectTypes? endEffect;
        public TrajectoryTypes trajectoryType;
        public Vector3 arcCenterOffset;
        public Vector3 middlePoint;
    }
}
