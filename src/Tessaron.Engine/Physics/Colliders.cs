using Tessaron.Engine.Geometry;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Widgets;

namespace Tessaron.Engine.Physics;

/// <summary>What a ray met; the default value, with no collider, is a miss.</summary>
public readonly record struct RayHit(BoxCollider? Collider, Vector3 Point, float Distance);

/// <summary>The running colliders, and the ray casts against them.</summary>
public sealed class Colliders : RuntimeService
{
    private readonly List<BoxCollider> running = [];

    /// <summary>The nearest collider that a ray enters on the layers of a mask.</summary>
    public static RayHit Raycast(Ray ray, float maxDistance, int layerMask = Layers.AllMask)
    {
        var nearest = default(RayHit);
        foreach (var collider in Runtime.Service<Colliders>().running)
        {
            if ((layerMask & (1 << collider.Owner.Layer)) == 0 || collider.DistanceAlong(ray) is not { } distance)
                continue;

            // The interface's colliders lie on its own plane, not in the world.
            if (collider.Owner.GetComponentInParents<UiRoot>() is not null)
                continue;
            if (nearest.Collider is null ? distance <= maxDistance : distance < nearest.Distance)
                nearest = new RayHit(collider, ray.At(distance), distance);
        }
        return nearest;
    }

    internal void Add(BoxCollider collider) => running.Add(collider);

    internal void Remove(BoxCollider collider) => running.Remove(collider);
}
