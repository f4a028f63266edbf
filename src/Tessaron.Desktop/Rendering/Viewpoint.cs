/*
 * Turns a camera into view and projection matrices, and reads the eye, the axes and a visibility
 * test back from them. Vectors are rows here, so the view multiplies first.
 */
using Tessaron.Engine.Geometry;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering;

/// <summary>Where the world is seen from, and through which lens.</summary>
public readonly record struct Viewpoint(Matrix4x4 View, Matrix4x4 Projection)
{
    /// <summary>
    /// Multiplied once at construction, so a changed matrix needs a new Viewpoint, not a with
    /// expression.
    /// </summary>
    public Matrix4x4 ViewProjection { get; } = View * Projection;

    public Vector3 Right => new(View.M11, View.M21, View.M31);
    public Vector3 Up => new(View.M12, View.M22, View.M32);
    public Vector3 Forward => new(View.M13, View.M23, View.M33);
    /// <summary>
    /// Undoes the view's translation along its axes, which must be perpendicular and of unit
    /// length.
    /// </summary>
    public Vector3 Eye => -(Right * View.M41 + Up * View.M42 + Forward * View.M43);

    /// <summary>The level direction in which the view looks.</summary>
    public Vector3 Away => Vector3.Cross(Right, Vector3.UnitY).Normalized();

    /// <summary>Whether any of a box along the axes may be in view.</summary>
    public bool Sees(Vector3 min, Vector3 max)
    {
        var (low, high) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            // The corner's bits pick min or max per axis: 5 gives max X, min Y, max Z.
            var point = Vector3.Lerp(min, max, new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));
            var clip = Vector4.Transform(point, ViewProjection);
            // Dividing by such a W would mirror or blow up the point, so the box counts as seen.
            if (clip.W <= 0)
                return true;
            var onScreen = clip.AsVector2() / clip.W;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }
        // Depth is not tested, so a box past the far plane can pass.
        return Vector2.LessThanAll(low, Vector2.One) && Vector2.GreaterThanAll(high, -Vector2.One);
    }

    public static Viewpoint Of(Camera camera, float aspect)
    {
        Matrix4x4.Invert(camera.Transform.DrawMatrix, out var view);
        var fieldOfView = float.DegreesToRadians(camera.FieldOfView);
        return new(
            view,
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView, aspect, camera.Near, camera.Far)
        );
    }
}
