using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>
/// The scenery that the settled buildings hide in a kept picture, a rectangle round each. When the buildings change,
/// copying it back bares the scenery alone again, and that takes a small share of the memory of a whole second
/// picture of the scenery.
/// </summary>
internal sealed class CoveredScenery : IDisposable
{
    // Room for the rectangles of more towers than a level has sites, made at once, so that a tower that settles in
    // the middle of a battle makes no garbage. Beyond it, a rectangle joins the last one.
    private const int MostRectangles = 32;

    // Pixels round a building's box, for the edges that multisampling spreads into the pixels beside them.
    private const int Margin = 2;

    private const BlitFramebufferFilter Nearest = BlitFramebufferFilter.Nearest;

    private readonly GL gl;
    private readonly PartBoxes partBoxes;
    private readonly List<Rectangle> rectangles = new(MostRectangles);
    private readonly RenderTarget[] patches;

    public CoveredScenery(GL gl, PartBoxes partBoxes)
    {
        (this.gl, this.partBoxes) = (gl, partBoxes);
        patches = new RenderTarget[MostRectangles];
        for (var i = 0; i < patches.Length; i++)
            patches[i] = new RenderTarget(gl);
    }

    /// <summary>
    /// Copies back what was kept over the picture it was kept from, which leaves the scenery alone there. It leaves
    /// framebuffers of its own bound.
    /// </summary>
    public void Restore(Surface picture)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, picture.Framebuffer);
        for (var i = 0; i < rectangles.Count; i++)
        {
            var (left, bottom, right, top) = rectangles[i];
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, patches[i].Surface.Framebuffer);
            gl.BlitFramebuffer(0, 0, right - left, top - bottom, left, bottom, right, top, Surface.All, Nearest);
        }
    }

    /// <summary>Lets go of what was kept, as the picture that it came from is drawn anew.</summary>
    public void Forget()
    {
        for (var i = 0; i < rectangles.Count; i++)
            patches[i].Release();
        rectangles.Clear();
    }

    /// <summary>
    /// Finds what the settled models will cover of a picture of a size, as its view and lens show them, and makes
    /// room to keep it, which <see cref="KeepRows"/> then fills from the picture while it holds the scenery alone.
    /// </summary>
    public void Plan(
        IReadOnlyList<(ShownModel Model, Mesh Mesh)> settled,
        in Matrix4x4 viewProjection,
        int width,
        int height
    )
    {
        Forget();
        for (var i = 0; i < settled.Count; i++)
        {
            if (Cover(settled[i].Model, settled[i].Mesh, viewProjection, width, height) is { } area)
                Add(area);
        }
        for (var i = 0; i < rectangles.Count; i++)
        {
            var (left, bottom, right, top) = rectangles[i];
            _ = patches[i].Resize(right - left, top - bottom);
        }
    }

    /// <summary>
    /// Keeps what is planned of the rows of a picture between two heights, where it holds the scenery alone. It leaves
    /// framebuffers of its own bound.
    /// </summary>
    public void KeepRows(Surface picture, int low, int high)
    {
        for (var i = 0; i < rectangles.Count; i++)
        {
            var (left, bottom, right, top) = rectangles[i];
            var (from, to) = (Math.Max(bottom, low), Math.Min(top, high));
            if (from >= to)
                continue;
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, patches[i].Surface.Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
            var (width, first, last) = (right - left, from - bottom, to - bottom);
            gl.BlitFramebuffer(left, from, right, to, 0, first, width, last, Surface.All, Nearest);
        }
    }

    public void Dispose()
    {
        foreach (var patch in patches)
            patch.Dispose();
    }

    /// <summary>Adds a rectangle, joining it with those it meets, so that no pixel is kept twice.</summary>
    private void Add(Rectangle area)
    {
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            var other = rectangles[i];
            if (
                other.Left > area.Right
                || area.Left > other.Right
                || other.Bottom > area.Top
                || area.Bottom > other.Top
            )
                continue;
            rectangles.RemoveAt(i);

            // The joined rectangle may now meet one that was passed over, so the search starts again.
            Add(area.Join(other));
            return;
        }

        if (rectangles.Count < MostRectangles)
        {
            rectangles.Add(area);
            return;
        }
        var last = rectangles[^1];
        rectangles.RemoveAt(rectangles.Count - 1);
        Add(area.Join(last));
    }

    /// <summary>The pixels round the root part of a model as it is posed, and a margin, within the picture.</summary>
    private Rectangle? Cover(ShownModel model, Mesh mesh, in Matrix4x4 viewProjection, int width, int height)
    {
        var boxes = partBoxes.Of(mesh);
        if (boxes.Length == 0 || boxes[0].Min.X > boxes[0].Max.X)
            return null;
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        if (!PartBoxes.Widen(boxes[0], model.Posed.Parts[0] * viewProjection, ref min, ref max))
            return new(0, 0, width, height);

        var area = new Rectangle(
            Math.Max(PartBoxes.ToPixel(min.X, width) - Margin, 0),
            Math.Max(PartBoxes.ToPixel(min.Y, height) - Margin, 0),
            Math.Min(PartBoxes.ToPixel(max.X, width) + Margin + 1, width),
            Math.Min(PartBoxes.ToPixel(max.Y, height) + Margin + 1, height)
        );
        return area.Right > area.Left && area.Top > area.Bottom ? area : null;
    }

    private readonly record struct Rectangle(int Left, int Bottom, int Right, int Top)
    {
        /// <summary>The rectangle round both.</summary>
        public Rectangle Join(Rectangle other) =>
            new(
                Math.Min(Left, other.Left),
                Math.Min(Bottom, other.Bottom),
                Math.Max(Right, other.Right),
                Math.Max(Top, other.Top)
            );
    }
}
