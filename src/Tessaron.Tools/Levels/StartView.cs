using Tessaron.Engine.Geometry;
using Tessaron.Game.Battlefield.Input;

namespace Tessaron.Tools.Levels;

/// <summary>The ground that a 16:9 window shows when a level starts: a trapezium, wide at the back and narrow in front.</summary>
public sealed class StartView
{
    // Those of the camera in Templates/Levels/Base.
    private const float Pitch = 50;
    private const float FieldOfView = 28;
    private const float Aspect = 16f / 9;

    private readonly Vector2 nearRight;
    private readonly Vector2 farRight;
    private readonly float middleX;

    public StartView(int width, int height)
    {
        var area = GroundArea.OfLevel(width, height);
        var (near, far) = (RightCorner(-1), RightCorner(1));
        var cameraHeight = Math.Min(area.Size.X / (2 * far.X), area.Size.Y / (far.Y - near.Y));
        var camera = area.Center - Vector2.UnitY * ((near.Y + far.Y) / 2 * cameraHeight);
        (nearRight, farRight, middleX) = (camera + near * cameraHeight, camera + far * cameraHeight, camera.X);
    }

    /// <summary>Whether a place is in view, and at least a margin away from the edges.</summary>
    public bool Shows(Vector2 place, float margin)
    {
        var right = float.Lerp(nearRight.X, farRight.X, (place.Y - nearRight.Y) / (farRight.Y - nearRight.Y));
        return place.Y >= nearRight.Y + margin
            && place.Y <= farRight.Y - margin
            && Math.Abs(place.X - middleX) <= right - middleX - margin;
    }

    /// <summary>Where the screen's right edge meets the ground at its bottom (-1) or top (1), seen from a height of 1.</summary>
    private static Vector2 RightCorner(float side)
    {
        var extent = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var ray = Vector3.Transform(new Vector3(extent * Aspect, extent * side, 1), Rotations.FromAngles(Pitch, 0, 0));
        return new Vector2(ray.X, ray.Z) / -ray.Y;
    }
}
