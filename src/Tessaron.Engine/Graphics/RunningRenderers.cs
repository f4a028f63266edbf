using System.Runtime.InteropServices;

namespace Tessaron.Engine.Graphics;

/// <summary>Every renderer that is switched on, in the order in which they were.</summary>
public sealed class RunningRenderers : RuntimeService
{
    private const int MostGaps = 256;

    // A renderer that is switched off leaves a gap, closed before the list is next walked, so that a wave of deaths
    // does not search the whole list once for each.
    private readonly List<Renderer> renderers = [];
    private int gapCount;

    // Renderers, running or not, that have a visibility listener; only they have anything to report.
    private int listenedCount;

    public static ReadOnlySpan<Renderer> All
    {
        get
        {
            var running = Runtime.Service<RunningRenderers>();
            running.CloseGaps();
            return CollectionsMarshal.AsSpan(running.renderers);
        }
    }

    internal void Add(Renderer renderer)
    {
        // With no window, nothing walks the list; it is closed up here once it is mostly gaps.
        if (gapCount > MostGaps && 2 * gapCount > renderers.Count)
            CloseGaps();
        renderers.Add(renderer);
        renderer.RunningPlace = renderers.Count;
    }

    internal void CountListened(bool isListened) => listenedCount += isListened ? 1 : -1;

    internal void Remove(Renderer renderer)
    {
        var place = renderer.RunningPlace;
        if (place == 0 || place > renderers.Count || renderers[place - 1] != renderer)
            return;
        renderers[place - 1] = null!;
        renderer.RunningPlace = 0;
        gapCount++;
    }

    // A listener may switch renderers off or on; one switched on meanwhile reports in this frame as well.
    protected internal override void OnFrameEnd()
    {
        if (listenedCount == 0)
            return;
        CloseGaps();
        for (var i = 0; i < renderers.Count; i++)
            renderers[i]?.ReportVisibility();
    }

    private void CloseGaps()
    {
        if (gapCount == 0)
            return;
        gapCount = 0;
        renderers.RemoveAll(static renderer => renderer is null);
        for (var i = 0; i < renderers.Count; i++)
            renderers[i].RunningPlace = i + 1;
    }
}
