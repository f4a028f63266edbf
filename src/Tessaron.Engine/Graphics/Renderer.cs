using Tessaron.Engine.Geometry;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Graphics;

/// <summary>A component that is drawn while it runs, and knows whether the camera sees it.</summary>
public abstract class Renderer : Component
{
    private Material? material;
    private bool ownsMaterial;
    private bool wasVisible;

    /// <summary>Its place in the list of running renderers, counted from 1; 0 while it is not there.</summary>
    internal int RunningPlace;

    private Action<bool>? visibilityChanged;

    /// <summary>Raised at the end of a frame in which it came into view (true) or left it, with a window or without.</summary>
    public event Action<bool>? VisibilityChanged
    {
        add => Listen(visibilityChanged + value);
        remove => Listen(visibilityChanged - value);
    }

    /// <summary>The material as others may share it; setting it drops the renderer's own copy.</summary>
    public Material? SharedMaterial
    {
        get => material;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>The renderer's own copy of its material, made on first reading, which can be changed freely.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
                (material, ownsMaterial) = (material?.Clone() ?? new Material(), true);
            return material!;
        }
        set => SharedMaterial = value;
    }

    public bool IsVisible => IsRunning && Camera.Main is { } camera && IsSeenBy(camera);

    /// <summary>A box in the object's own space that holds what is drawn.</summary>
    public abstract Bounds LocalBounds { get; }

    public bool IsSeenBy(Camera camera)
    {
        var bounds = LocalBounds.Transformed(Transform.Matrix);
        var radius = bounds.Size.Length() / 2;
        var seen = Vector3.Transform(
            bounds.Center - camera.Transform.Position,
            Quaternion.Conjugate(camera.Transform.Rotation)
        );
        var slope = new Vector2(Screen.Aspect, 1) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var reach = slope * seen.Z + Vector2.SquareRoot(Vector2.One + slope * slope) * radius;
        return seen.Z + radius > camera.Near
            && seen.Z - radius < camera.Far
            && Vector2.LessThanAll(Vector2.Abs(seen.AsVector2()), reach);
    }

    internal void ReportVisibility()
    {
        if (visibilityChanged is not null && IsVisible != wasVisible)
            visibilityChanged(wasVisible = !wasVisible);
    }

    // The running list counts the renderers that are listened to, and walks none in a frame where there are none.
    private void Listen(Action<bool>? handlers)
    {
        if ((visibilityChanged is null) != (handlers is null))
            Runtime.Service<RunningRenderers>().CountListened(handlers is not null);
        visibilityChanged = handlers;
    }

    protected override void OnEnable() => Runtime.Service<RunningRenderers>().Add(this);

    protected override void OnDisable()
    {
        Runtime.Service<RunningRenderers>().Remove(this);
        ReportVisibility();
    }
}
