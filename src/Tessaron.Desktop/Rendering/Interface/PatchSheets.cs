using Silk.NET.OpenGL;
using SkiaSharp;
using Tessaron.Desktop.Rendering.Gpu;

namespace Tessaron.Desktop.Rendering.Interface;

/// <summary>
/// Packs small images in rows on a few shared textures, so that a whole screen takes few draw calls. A sheet is as
/// tall as its rows need, and grows as they are added. Sheets of masks keep one byte a pixel: their images are white
/// shapes, such as glyphs, painted as coverage alone.
/// </summary>
internal sealed partial class PatchSheets(GL gl, bool holdsMasks = false) : IDisposable
{
    private const int SheetSize = 2048;

    // A sheet grows by this many rows at a time: few copies of what it holds, and little room left empty at its top.
    private const int GrowthRows = 256;
    private const int LargestShared = 512;
    private const int MostSheets = 4;

    // A clear pixel all round keeps neighbours from bleeding in, and smooths the edge of a turned picture.
    private const int Margin = 1;

    private readonly List<GpuTexture> sheets = [];
    private readonly List<Painting> waiting = [];
    private int x;
    private int y;
    private int rowHeight;

    /// <summary>Whether so much has gathered that it is time to start afresh with what is on screen.</summary>
    public bool IsCrowded => sheets.Count > MostSheets;

    /// <summary>Whether an image of this size gets a texture of its own, which its user must dispose.</summary>
    public static bool IsLarge(int width, int height) =>
        width * height > LargestShared * LargestShared / 2 || Math.Max(width, height) > 2 * LargestShared;

    /// <summary>Makes a patch of what is painted on a canvas of that size, with y down.</summary>
    public Patch Add<TState>(int width, int height, TState state, Action<SKCanvas, TState> paint)
    {
        var (patch, x, y) = Place(width, height);
        using var painting = new Painting<TState>(patch.Texture, x, y, width, height, state, paint);
        painting.Paint();
        painting.Finish();
        return patch;
    }

    /// <summary>
    /// As <see cref="Add"/>, but painted by <see cref="Flush"/> at once with the others that wait, spread over the
    /// cores. The patch has its place at once, and its pixels before anything is drawn with it.
    /// </summary>
    /// <param name="prepare">
    /// For a painting that needs the thread that draws: what it can have done beforehand on any thread. It runs
    /// beside the other paintings, and the painting itself after them.
    /// </param>
    public Patch AddLater<TState>(
        int width,
        int height,
        TState state,
        Action<SKCanvas, TState> paint,
        Action<TState>? prepare = null
    )
    {
        var (patch, x, y) = Place(width, height);
        waiting.Add(new Painting<TState>(patch.Texture, x, y, width, height, state, paint) { Prepare = prepare });
        return patch;
    }

    /// <summary>Paints the patches that wait and puts them on their textures.</summary>
    public void Flush()
    {
        if (waiting.Count == 0)
            return;
        if (waiting.Count == 1)
            waiting[0].Paint();
        else
        {
            Parallel.ForEach(waiting, static painting => painting.PaintOrPrepare());
            foreach (var painting in waiting)
                painting.PaintIfPrepared();
        }
        foreach (var painting in waiting)
            painting.Finish();
        waiting.Clear();
    }

    public void Clear()
    {
        foreach (var painting in waiting)
            painting.Dispose();
        waiting.Clear();
        foreach (var sheet in sheets)
            sheet.Dispose();
        sheets.Clear();
    }

    public void Dispose() => Clear();

    private (Patch Patch, int X, int Y) Place(int width, int height)
    {
        var (outerWidth, outerHeight) = (width + 2 * Margin, height + 2 * Margin);
        var size = new Vector2(width, height);
        if (IsLarge(width, height))
            return (new Patch(NewTexture(outerWidth, outerHeight), new(Margin), size), 0, 0);

        MakeRoom(outerWidth, outerHeight);
        var placed = (new Patch(sheets[^1], new Vector2(x + Margin, y + Margin), size), x, y);
        x += outerWidth;
        rowHeight = Math.Max(rowHeight, outerHeight);
        return placed;
    }

    private void MakeRoom(int width, int height)
    {
        if (x + width > SheetSize)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (sheets.Count > 0 && y + height <= SheetSize)
        {
            if (y + height > sheets[^1].Height)
                sheets[^1].Grow(RowsFor(y + height));
            return;
        }
        sheets.Add(NewTexture(SheetSize, RowsFor(height)));
        (x, y, rowHeight) = (0, 0, 0);
    }

    private static int RowsFor(int height) => Math.Min(SheetSize, (height + GrowthRows - 1) / GrowthRows * GrowthRows);

    private GpuTexture NewTexture(int width, int height) =>
        holdsMasks ? GpuTexture.Mask(gl, width, height) : new GpuTexture(gl, width, height, []);
}
