using System.Collections;

namespace Tessaron.Game.Combat.Effects;

public abstract partial class Effect
{
    private Vector3 fromThrowPosition;
    private Vector3 toThrowPosition;
    private float timeToReach;
    private float timeToDespawn;
    private float timeSinceThrowBegin;
    private bool isThrown;
    private Callback? onEndThrow;
    private EffectTypes? endThrowEffect;
    private TrajectoryTypes throwTrajectoryType;
    private Vector3 arcCenterOffset;
    private Vector3 middlePoint;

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
        throwTrajectoryType = TrajectoryTypes.Linear;
        (fromThrowPosition, toThrowPosition) = (aFromPosition, aToPosition);
        (timeToReach, timeToDespawn) = (aTimeToReach, aTimeToDespawn);
        endThrowEffect = anEndThrowEffect ?? endThrowEffect;
        onEndThrow = onEndThrowMethod ?? onEndThrow;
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
        throwTrajectoryType = TrajectoryTypes.Arc;
        arcCenterOffset = aCenterOffset;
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
        throwTrajectoryType = TrajectoryTypes.Bezier;
        middlePoint = aMiddlePoint;
    }

    public Vector3 CalculateTrajectory(Vector3 aFromPosition, Vector3 aToPosition, float aTimePercentage)
    {
        var (from, to, share) = (aFromPosition, aToPosition, aTimePercentage);
        switch (throwTrajectoryType)
        {
            case TrajectoryTypes.Bezier:
                return Vector3.Lerp(
                    Vector3.Lerp(from, middlePoint, share),
                    Vector3.Lerp(middlePoint, to, share),
                    share
                );
            case TrajectoryTypes.Arc:
                var centre = (from + to) / 2 - arcCenterOffset;
                return centre + Vectors.Slerp(from - centre, to - centre, share);
            default:
                return Vector3.Lerp(from, to, Math.Clamp(share, 0, 1));
        }
    }

    protected virtual void UpdateThrow()
    {
        if (!isThrown)
            return;

        var share = timeSinceThrowBegin / timeToReach;
        if (share <= 1)
        {
            Transform.Position = CalculateTrajectory(fromThrowPosition, toThrowPosition, share);
            if (share == 0)
                Transform.Snap();
            timeSinceThrowBegin += Time.Delta;
            return;
        }

        isThrown = false;
        if (endThrowEffect is { } type)
            PoolManager.SpawnAt(toThrowPosition, type);
        onEndThrow?.Invoke();
        StartRoutine(DespawnInTime(timeToDespawn));
    }

    private IEnumerator DespawnInTime(float aDelay)
    {
        yield return Wait.Seconds(aDelay);
        PoolManager.Despawn(this);
    }

    private void ResetThrow()
    {
        isThrown = false;
        fromThrowPosition = toThrowPosition = Vector3.Zero;
        timeToReach = timeToDespawn = timeSinceThrowBegin = 0;
        onEndThrow = null;
        endThrowEffect = null;
    }
}
