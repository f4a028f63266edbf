namespace Tessaron.Engine.Geometry;

/// <summary>What the standard vectors lack.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    /// <summary>The direction of a vector, or zero when it is too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

    /// <summary>Whether two points differ by no more than rounding.</summary>
    public static bool IsNear(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Tiny * Tiny;

    /// <inheritdoc cref="IsNear(Vector3, Vector3)"/>
    public static bool IsNear(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < Tiny * Tiny;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxDistance || distance == 0 ? to : from + (to - from) * (maxDistance / distance);
    }

    public static float MoveTowards(float from, float to, float maxDistance) =>
        MathF.Abs(to - from) <= maxDistance ? to : from + MathF.CopySign(maxDistance, to - from);

    /// <summary>The angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <summary>Swings one vector towards another at an even rate while its length changes evenly; the share is clamped.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float share)
    {
        share = Math.Clamp(share, 0, 1);
        var (start, end) = (from.Normalized(), to.Normalized());
        var axis = Vector3.Cross(start, end);
        if (axis.Length() < Tiny)
        {
            if (Vector3.Dot(start, end) >= 0)
                return Vector3.Lerp(from, to, share);
            axis = Vector3.Cross(start, MathF.Abs(start.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        }

        var turn = Rotations.About(Vector3.Normalize(axis), Angle(start, end) * share);
        return Vector3.Transform(start, turn) * float.Lerp(from.Length(), to.Length(), share);
    }
}
