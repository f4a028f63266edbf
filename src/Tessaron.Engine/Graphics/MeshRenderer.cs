using Tessaron.Engine.Geometry;

namespace Tessaron.Engine.Graphics;

/// <summary>Draws the mesh of its object's mesh filter with a material; with no material, in its vertices' colours.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;

    /// <summary>Whether it is kept with the scenery. After changing such a renderer, mark the static scenery changed.</summary>
    public bool IsStatic { get; set; }

    public Mesh? Mesh => (filter ??= GetComponent<MeshFilter>())?.Mesh;

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsStatic)
            StaticScenery.MarkChanged();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsStatic)
            StaticScenery.MarkChanged();
    }
}
