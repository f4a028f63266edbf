using SkiaSharp;
using Tessaron.Engine.Widgets;

namespace Tessaron.Desktop.Rendering.Interface;

/// <summary>Rasterises each picture once for every size it is shown at, and frees large ones that went off screen.</summary>
internal sealed class PictureCache(PatchSheets sheets, PictureRasteriser rasteriser) : IDisposable
{
    private const int LongestSide = 4000;

    // Large pictures that are not on screen are kept up to about 64 MB, so that a reopened screen shows at once; but
    // only for a few seconds, as the menus' backdrops would otherwise stay through a whole battle.
    private const long IdlePixelBudget = 16_000_000;
    private const long MostIdleFrames = 300;

    private readonly Dictionary<Key, Patch> shared = [];
    private readonly Dictionary<Key, (Patch Patch, long LastFrame)> large = [];
    private long frame;

    public Patch Get(Picture picture, Vector2 size)
    {
        var key = new Key(picture, Math.Min((int)size.X, LongestSide), Math.Min((int)size.Y, LongestSide));
        if (PatchSheets.IsLarge(key.Width, key.Height))
            return (large[key] = (large.TryGetValue(key, out var kept) ? kept.Patch : Rasterise(key), frame)).Patch;
        if (!shared.TryGetValue(key, out var patch))
            shared[key] = patch = Rasterise(key);
        return patch;
    }

    /// <summary>
    /// Ends a frame, freeing the large picture that has been idle longest while too many are idle or it has been
    /// idle too long.
    /// </summary>
    public void Trim()
    {
        var (idlePixels, oldestFrame, oldest) = (0L, frame, default(Key));
        foreach (var (key, (_, lastFrame)) in large)
        {
            if (lastFrame < frame)
                idlePixels += key.Width * key.Height;
            if (lastFrame < oldestFrame)
                (oldestFrame, oldest) = (lastFrame, key);
        }
        var isDue = idlePixels > IdlePixelBudget || frame - oldestFrame > MostIdleFrames;
        if (isDue && large.Remove(oldest, out var entry))
            entry.Patch.Texture.Dispose();
        frame++;
    }

    public void Clear()
    {
        foreach (var (patch, _) in large.Values)
            patch.Texture.Dispose();
        large.Clear();
        shared.Clear();
    }

    /// <summary>Forgets the pictures on the shared sheets, which their owner is about to clear; large ones stay.</summary>
    public void ClearShared() => shared.Clear();

    public void Dispose() => Clear();

    // They are painted together, spread over the cores; a portrait is taken on the graphics card, after its mesh is
    // built beside the others.
    private Patch Rasterise(Key key) =>
        PictureRasteriser.DrawsOnAnyThread(key.Picture)
            ? sheets.AddLater(key.Width, key.Height, (rasteriser, key), Paint)
            : sheets.AddLater(key.Width, key.Height, (rasteriser, key), Paint, Prepare);

    private static void Prepare((PictureRasteriser Rasteriser, Key Key) job) =>
        PictureRasteriser.Prepare(job.Key.Picture);

    private static void Paint(SKCanvas canvas, (PictureRasteriser Rasteriser, Key Key) job) =>
        job.Rasteriser.Draw(canvas, job.Key.Picture, job.Key.Width, job.Key.Height);

    private readonly record struct Key(Picture Picture, int Width, int Height);
}
