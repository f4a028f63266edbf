using Tessaron.Engine.Geometry;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Physics;

/// <summary>A box in its object's space that rays can hit. Nothing bounces off it.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The box along the world's axes that holds this one.</summary>
    public Bounds Bounds => Bounds.Around(Center, Size).Transformed(Transform.Matrix);

    /// <summary>How far along a ray the box is entered.</summary>
    public float? DistanceAlong(Ray ray) =>
        Matrix4x4.Invert(Transform.Matrix, out var toLocal)
            ? Bounds
                .Around(Center, Size)
                .Entry(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
            : null;

    protected override void OnEnable() => Runtime.Service<Colliders>().Add(this);

    protected override void OnDisable() => Runtime.Service<Colliders>().Remove(this);
}
