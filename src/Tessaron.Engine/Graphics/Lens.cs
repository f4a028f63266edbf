namespace Tessaron.Engine.Graphics;

/// <summary>
/// A camera's pose and field as they stand, taken once to see many points through: a camera's own look-ups walk its
/// object's parents and work out its field each time.
/// </summary>
public readonly record struct Lens(Vector3 Position, Quaternion Inverse, Vector2 HalfExtent)
{
    /// <summary>How a camera sees now; it goes stale as the camera moves, turns or the screen changes its shape.</summary>
    public static Lens Now(Camera camera) =>
        new(camera.Transform.Position, Quaternion.Conjugate(camera.Transform.Rotation), camera.HalfExtent);

    /// <inheritdoc cref="Camera.WorldToViewportPoint"/>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var seen = Vector3.Transform(point - Position, Inverse);
        var flat = seen.Z == 0 ? Vector2.Zero : seen.AsVector2() / (seen.Z * HalfExtent);
        return new Vector3((flat + Vector2.One) / 2, seen.Z);
    }
}
