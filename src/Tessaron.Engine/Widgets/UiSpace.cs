using Tessaron.Engine.Graphics;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Widgets;

/// <summary>The plane that widgets stand on: 720 units high at any size of window, y up, the origin in the centre.</summary>
public static class UiSpace
{
    // A window narrower than 4:3 gets more height, so that no screen loses its sides.
    private static readonly Vector2 SmallestSize = new(960, 720);

    public static float PixelsPerUnit => MathF.Min(Screen.Width / SmallestSize.X, Screen.Height / SmallestSize.Y);
    public static Vector2 Size => Screen.Size / PixelsPerUnit;
    public static Area Area => Area.Around(Vector2.Zero, Size);

    public static Vector2 FromScreen(Vector2 pixel) => (pixel - Screen.Size / 2) / PixelsPerUnit;

    public static Vector2 ToScreen(Vector2 point) => point * PixelsPerUnit + Screen.Size / 2;

    /// <summary>The point of the plane in front of a point of the world, as the main camera sees it.</summary>
    public static Vector2 FromWorld(Vector3 point) =>
        Camera.Main is { } camera ? Area.At(camera.WorldToViewportPoint(point).AsVector2()) : Vector2.Zero;

    /// <summary>From an object's own space to the plane.</summary>
    internal static Matrix3x2 FlatMatrix(this Transform transform)
    {
        ref readonly var matrix = ref transform.Matrix;
        return new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    /// <summary>From an object's own space to another's; no change when that one is scaled to nothing.</summary>
    internal static Matrix3x2 FlatMatrixTo(this Transform transform, Transform? other) =>
        other is null ? transform.FlatMatrix()
        : other != transform && Matrix3x2.Invert(other.FlatMatrix(), out var inverse) ? transform.FlatMatrix() * inverse
        : Matrix3x2.Identity;

    /// <summary>Sets the local x and y, and leaves the transform alone when they are that already.</summary>
    internal static void PlaceAt(this Transform transform, Vector2 position)
    {
        if (Vector2.DistanceSquared(transform.LocalPosition.AsVector2(), position) > 1e-6f)
            transform.LocalPosition = new Vector3(position, transform.LocalPosition.Z);
    }
}
