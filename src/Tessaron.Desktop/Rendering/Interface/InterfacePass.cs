using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Portraits;
using Tessaron.Engine.Widgets;

namespace Tessaron.Desktop.Rendering.Interface;

/// <summary>Draws the visible widgets over the world.</summary>
public sealed class InterfacePass : IRenderPass
{
    private readonly QuadBatch batch;
    private readonly PatchSheets sheets;
    private readonly PatchSheets glyphSheets;
    private readonly PictureCache pictures;
    private readonly GlyphCache glyphs;
    private readonly PicturePainter picturePainter;
    private readonly LabelPainter labelPainter;
    private float lastDensity;

    public InterfacePass(GL gl, PortraitStudio studio)
    {
        batch = new QuadBatch(gl);
        sheets = new PatchSheets(gl);
        glyphSheets = new PatchSheets(gl, holdsMasks: true);
        pictures = new PictureCache(sheets, new PictureRasteriser(studio));
        glyphs = new GlyphCache(glyphSheets);
        picturePainter = new PicturePainter(batch, pictures);
        labelPainter = new LabelPainter(batch, glyphs);
        _ = PictureRasteriser.WarmUp();
    }

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(Frame frame)
    {
        var screen = new Vector2(frame.Width, frame.Height);
        var density = screen.Y / UiSpace.Size.Y;
        if (density != lastDensity || sheets.IsCrowded || glyphSheets.IsCrowded)
            StartAfresh(density);

        var toScreen = Matrix3x2.CreateScale(density) with { Translation = screen / 2 };
        var visible = UiStage.Visible;
        foreach (var widget in visible[LowestSeen(visible, toScreen, screen)..])
        {
            var clip = widget.Placement.Clip.Transformed(toScreen);
            batch.Clip = new Area(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            if (widget is Label label)
                labelPainter.Paint(label, widget.Matrix * toScreen, density * widget.RestingScale);
            else if (widget is PictureWidget picture)
                picturePainter.Paint(picture, widget.Matrix * toScreen, density * widget.RestingScale);
        }
        sheets.Flush();
        DrawCalls = batch.Draw(screen);
        pictures.Trim();
    }

    /// <summary>
    /// Where drawing starts: at the last picture that hides the whole screen, such as the loading screen, since
    /// nothing under it could be seen. What is hidden so is neither drawn nor rasterised.
    /// </summary>
    private static int LowestSeen(ReadOnlySpan<Widget> visible, in Matrix3x2 toScreen, Vector2 screen)
    {
        var whole = new Area(Vector2.Zero, screen);
        for (var i = visible.Length - 1; i > 0; i--)
        {
            if (
                visible[i] is PictureWidget { ShownPicture: { } picture, FillAmount: >= 1 } cover
                && cover.Placement.Tint(cover.Color).W >= 1
                && cover.Matrix is { M12: 0, M21: 0 }
                && Covers(cover.PictureArea.Transformed(cover.Matrix * toScreen), whole)
                && Covers(cover.Placement.Clip.Transformed(toScreen), whole)
                && PictureRasteriser.IsOpaque(picture)
            )
                return i;
        }
        return 0;
    }

    /// <summary>
    /// Lets go of the small pictures and the characters rasterised so far, so that the sheets hold only what is shown
    /// from now on. A new level calls for it, under its loading screen: the map and its menus would otherwise keep
    /// a sheet's worth of pictures that the battle never shows.
    /// </summary>
    public void StartAnew()
    {
        pictures.ClearShared();
        ClearSheets();
    }

    private static bool Covers(Area area, Area whole) => area.Contains(whole.Min) && area.Contains(whole.Max);

    public void Dispose()
    {
        batch.Dispose();
        pictures.Dispose();
        sheets.Dispose();
        glyphSheets.Dispose();
    }

    private void StartAfresh(float density)
    {
        lastDensity = density;
        pictures.Clear();
        ClearSheets();
    }

    private void ClearSheets()
    {
        glyphs.Clear();
        sheets.Clear();
        glyphSheets.Clear();
    }
}
