using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>Draws the mesh renderers that belong to one stage.</summary>
internal sealed class MeshPass(MeshShaders shaders, RenderStage stage) : IRenderPass
{
    private readonly Material plain = new();

    public void Draw(Frame frame)
    {
        foreach (var renderer in RunningRenderers.All)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh } shown && StageOf(shown) == stage && IsInView(frame, shown))
                shaders.Draw(frame, mesh, shown.SharedMaterial ?? plain, shown.Transform.DrawMatrix);
        }
    }

    // The shaders are shared between the stages, and belong to the frame renderer.
    public void Dispose() { }

    // Scenery may be drawn through a lens wider than the camera's, to be kept; so it is tested against the frame's view.
    private bool IsInView(Frame frame, MeshRenderer renderer)
    {
        if (stage != RenderStage.Scenery)
            return renderer.IsVisible;
        var (min, max) = renderer.LocalBounds.Transformed(renderer.Transform.Matrix);
        return renderer.IsRunning && frame.Viewpoint.Sees(min, max);
    }

    private static RenderStage StageOf(MeshRenderer renderer) =>
        renderer switch
        {
            { IsStatic: true } => RenderStage.Scenery,
            { SharedMaterial.DecalLift: > 0 } => RenderStage.Decals,
            { SharedMaterial.Blending: Blending.Alpha or Blending.Additive } => RenderStage.Particles,
            _ => RenderStage.Models,
        };
}
