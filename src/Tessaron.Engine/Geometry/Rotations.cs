namespace Tessaron.Engine.Geometry;

/// <summary>Rotations by angles in degrees, which apply about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = float.Hypot(m.M31, m.M33);

        // Looking straight up or down, yaw and roll turn about the same axis; yaw takes it all.
        var (yaw, roll) =
            level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Degrees(MathF.Atan2(-m.M32, level)), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    /// <summary>The angles to a thousandth of a degree, so that a turn of 90 never reads as 89.99999, nor 0 as 360.</summary>
    public static Vector3 ToRoundedAngles(Quaternion rotation)
    {
        var angles = ToAngles(rotation);
        return new Vector3(Rounded(angles.X), Rounded(angles.Y), Rounded(angles.Z));

        static float Rounded(float degrees) => MathF.Round(degrees, 3) % 360;
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The upright rotation whose forward axis points along a direction; none for no direction.</summary>
    public static Quaternion Look(Vector3 forward) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(forward.X, forward.Z),
            MathF.Atan2(-forward.Y, MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z)),
            0
        );

    /// <summary>The angle between two rotations, in degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = Quaternion.Conjugate(a) * b;
        return float.RadiansToDegrees(
            2 * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W))
        );
    }

    /// <summary>Turns towards a target by no more than some degrees.</summary>
    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    public static bool AreEqual(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.999999f;
}
