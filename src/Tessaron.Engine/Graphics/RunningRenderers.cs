using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Graphics;

/// <summary>Every renderer that is switched on, in the order in which they were.</summary>
public sealed class RunningRenderers : RuntimeService
{
    private const int MostGaps = 256;

    // A renderer that is switched off leaves a gap, closed before the list is next walked, so that a wave of deaths
    // does not search the whole list once for each.
    private readonly Renderers renderers = new();

    // Renderers, running or not, that have a visibility listener; only they have anything to report.
    private int listenedCount;

    public static ReadOnlySpan<Renderer> All => Runtime.Service<RunningRenderers>().renderers.Members;

    internal void Add(Renderer renderer)
    {
        // With no window, nothing walks the list; it is closed up here once it is mostly gaps.
        if (renderers.Gaps > MostGaps && 2 * renderers.Gaps > renderers.Count)
            renderers.CloseGaps();
        renderers.Add(renderer);
    }

    internal void CountListened(bool isListened) => listenedCount += isListened ? 1 : -1;

    internal void Remove(Renderer renderer) => renderers.Remove(renderer);

    // A listener may switch renderers off or on; one switched on meanwhile reports in this frame as well.
    protected internal override void OnFrameEnd()
    {
        if (listenedCount == 0)
            return;
        renderers.CloseGaps();
        for (var i = 0; i < renderers.Count; i++)
            renderers[i]?.ReportVisibility();
    }

    private sealed class Renderers : PlacedList<Renderer>
    {
        protected override ref int PlaceOf(Renderer member) => ref member.RunningPlace;
    }
}
