using Tessaron.Engine.Geometry;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Graphics;

/// <summary>A perspective view along its object's forward axis. Viewport points run from 0 to 1 across the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the world is drawn through: the running one that was enabled last.</summary>
    public static Camera? Main => Runtime.Service<Running>().Cameras is [.., var last] ? last : null;

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 28;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 200;

    public Color Background { get; set; } = Color.Black;

    internal Vector2 HalfExtent => new Vector2(Screen.Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Ray ViewportPointToRay(Vector2 point)
    {
        var direction = Vector3.Normalize(new Vector3((point * 2 - Vector2.One) * HalfExtent, 1));
        return new Ray(Transform.Position, Vector3.Transform(direction, Transform.Rotation));
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / Screen.Size);

    /// <summary>Where a point of the world is seen; z is how far it lies in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point) => Lens.Now(this).WorldToViewportPoint(point);

    /// <inheritdoc cref="WorldToViewportPoint"/>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(Screen.Size, 1);

    protected override void OnEnable() => Runtime.Service<Running>().Cameras.Add(this);

    protected override void OnDisable() => Runtime.Service<Running>().Cameras.Remove(this);

    private sealed class Running : RuntimeService
    {
        public List<Camera> Cameras { get; } = [];
    }
}
