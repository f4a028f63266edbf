using Silk.NET.OpenGL;
using SkiaSharp;
using Tessaron.Desktop.Rendering.Gpu;

namespace Tessaron.Desktop.Rendering.Interface;

/// <summary>Packs small images in rows on a few shared textures, so that a whole screen takes few draw calls.</summary>
internal sealed class PatchSheets(GL gl) : IDisposable
{
    private const int SheetSize = 2048;
    private const int LargestShared = 512;
    private const int MostSheets = 4;

    // A clear pixel all round keeps neighbours from bleeding in, and smooths the edge of a turned picture.
    private const int Margin = 1;

    private readonly List<GpuTexture> sheets = [];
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
        using var bitmap = new SKBitmap(
            width + 2 * Margin,
            height + 2 * Margin,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin + height);
        canvas.Scale(1, -1);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        paint(canvas, state);

        var size = new Vector2(width, height);
        if (IsLarge(width, height))
            return new Patch(new GpuTexture(gl, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan()), new(Margin), size);

        MakeRoom(bitmap.Width, bitmap.Height);
        sheets[^1].Write(x, y, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        var patch = new Patch(sheets[^1], new Vector2(x + Margin, y + Margin), size);
        x += bitmap.Width;
        rowHeight = Math.Max(rowHeight, bitmap.Height);
        return patch;
    }

    public void Clear()
    {
        foreach (var sheet in sheets)
            sheet.Dispose();
        sheets.Clear();
    }

    public void Dispose() => Clear();

    private void MakeRoom(int width, int height)
    {
        if (x + width > SheetSize)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (sheets.Count > 0 && y + height <= SheetSize)
            return;
        sheets.Add(new GpuTexture(gl, SheetSize, SheetSize, []));
        (x, y, rowHeight) = (0, 0, 0);
    }
}
