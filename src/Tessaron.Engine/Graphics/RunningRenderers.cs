using System.Runtime.InteropServices;

namespace Tessaron.Engine.Graphics;

/// <summary>Every renderer that is switched on, in the order in which they were.</summary>
public sealed class RunningRenderers : RuntimeService
{
    private readonly List<Renderer> renderers = [];

    public static ReadOnlySpan<Renderer> All =>
        CollectionsMarshal.AsSpan(Runtime.Service<RunningRenderers>().renderers);

    internal void Add(Renderer renderer) => renderers.Add(renderer);

    internal void Remove(Renderer renderer) => renderers.Remove(renderer);

    // A listener may switch renderers off; one that is skipped because of that reports in the next frame.
    protected internal override void OnFrameEnd()
    {
        for (var i = 0; i < renderers.Count; i++)
            renderers[i].ReportVisibility();
    }
}
