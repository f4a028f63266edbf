/*
 * Draws models in two layouts: line-ups of up to 16 from one folder, and for a small selection a
 * wide sheet per model. Exhibit collects the wanted models that have shapes, and a Sitting per
 * model supplies the portraits, turned views, battle views and clip frames that SaveLineUp and
 * SaveSheet place at fixed pixel positions. The pictures come from the renderer's portrait studio,
 * so no scene is loaded and no game time has to pass.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Tools.Galleries;

/// <summary>Line-ups of each folder's models and, when only a few are asked for, a sheet of views and clips for each.</summary>
public sealed class ModelSubject : ISubject
{
    private const int Width = 1600;
    private const int MostSheets = 12;
    private const int Columns = 4;
    private const int LineUpSize = 16;
    private const int CellHeight = 250;
    private const int ViewSide = 300;
    private const int StripFrames = 7;
    private const int StripHeight = 124;

    public void Exhibit(Gallery gallery)
    {
        var wanted = (
            from file in Resources.List<Model>()
            where gallery.Wants(file.Path)
            let model = Resources.Find<Model>(file.Path)
            where model is { HasShapes: true }
            select (file.Path, Model: model)
        ).ToList();
        // Asks for the meshes on several threads before the drawing loops ask for them one by one.
        // Different models may be worked on at once, the details of one model in turn.
        Parallel.ForEach(
            wanted,
            entry => Array.ForEach(Enum.GetValues<Detail>(), detail => entry.Model.GetMesh(detail))
        );

        // The key is the path up to its last slash: Models/Mobs/Goblin falls under Models/Mobs and
        // lands in Models/Mobs-1. A path without a slash would throw.
        foreach (var folder in wanted.GroupBy(entry => entry.Path[..entry.Path.LastIndexOf('/')], entry => entry.Model))
        {
            foreach (var (page, models) in folder.Chunk(LineUpSize).Index())
                SaveLineUp(gallery, $"{folder.Key}-{page + 1}", models);
        }

        // Counts the models of all folders together: 12 get a sheet each, 13 get line-ups only.
        foreach (var (path, model) in wanted.Count <= MostSheets ? wanted : [])
            SaveSheet(gallery, path, model);
    }

    private static Color Road => Color.From(Palette.Default.FindColor("dirt1") ?? Vector3.One);

    /// <summary>
    /// Gives the triangle count at each detail. The height is the mesh's top above zero, not above
    /// its lowest point.
    /// </summary>
    private static string Caption(Model model) =>
        $"{model.Name}   {string.Join(" / ", Enum.GetValues<Detail>().Select(detail => model.GetMesh(detail).TriangleCount))}"
        + FormattableString.Invariant($"   height {model.GetMesh().Max.Y:0.00}");

    private static void SaveLineUp(Gallery gallery, string name, Model[] models)
    {
        const int cellWidth = Width / Columns;
        // Five models make (5 + 3) / 4 = 2 rows; three make one row, only 1200 wide.
        using var sheet = new Sheet(
            Math.Min(Width, models.Length * cellWidth),
            (models.Length + Columns - 1) / Columns * CellHeight
        );
        foreach (var (index, model) in models.Index())
        {
            var (x, y) = (index % Columns * cellWidth, index / Columns * CellHeight);
            var sitting = new Sitting(gallery.Renderer.Portraits, model);
            sheet.Draw(sitting.Turned(model.Stance.Portrait.Yaw, 190, 226), x, y + 22);
            sheet.Draw(sitting.Turned(150, 100, 126), x + 190, y + 22);
            sheet.Draw(sitting.Portrait(92), x + 194, y + 152);
            // The ground goes down first, since the battle view is drawn over it.
            sheet.Fill(x + 292, y + 22, 104, 224, Road);
            sheet.Draw(sitting.InGame(90, 104, 224, isTrueSize: true), x + 292, y + 22);
            sheet.Label(Caption(model), x + 6, y + 2);
        }
        gallery.Save(name, sheet.Bitmap);
    }

    private static void SaveSheet(Gallery gallery, string name, Model model)
    {
        var sitting = new Sitting(gallery.Renderer.Portraits, model);
        // Left out because Turned already poses the model with the portrait clip.
        var clips = model.Clips.Where(clip => clip.Name != "portrait").ToList();
        // Two clips share a row: five take 3 rows, which makes 300 + 3 * 124 = 672 pixels.
        using var sheet = new Sheet(Width, ViewSide + (clips.Count + 1) / 2 * StripHeight);
        foreach (var (index, yaw) in new[] { model.Stance.Portrait.Yaw, 90, 160 }.Index())
            sheet.Draw(sitting.Turned(yaw, 260, ViewSide - 20), index * 260, 20);
        sheet.Draw(sitting.Portrait(180), 790, 20);
        sheet.Draw(sitting.Portrait(72), 844, 214);

        sheet.Fill(980, 0, Width - 980, ViewSide, Road);
        sheet.Draw(sitting.InGame(90, 220, ViewSide, isTrueSize: false), 980, 0);
        foreach (var (index, heading) in new float[] { 180, 90, 0 }.Index())
            sheet.Draw(sitting.InGame(heading, 100, ViewSide, isTrueSize: true), 1200 + index * 100, 0);
        sheet.Draw(sitting.InGame(270, 100, ViewSide, isTrueSize: true, Detail.Crowd), 1500, 0);
        sheet.Label(Caption(model), 6, 2);
        sheet.Label("in battle; then at true size, the last at crowd detail", 986, 2);

        // 800 / 7 rounds down to 114, so the frames take 798 pixels and stay within their half.
        const int frameWidth = Width / 2 / StripFrames;
        foreach (var (index, clip) in clips.Index())
        {
            // Evaluated from left to right: index 3 gives 1 * 1600 / 2 = 800 and 300 + 1 * 124 =
            // 424.
            var (x, y) = (index % 2 * Width / 2, ViewSide + index / 2 * StripHeight);
            sheet.Fill(x + 2, y + 2, Width / 2 - 4, StripHeight - 4, Color.Black.WithAlpha(0.12f));
            foreach (var (frame, picture) in sitting.Strip(clip, StripFrames, frameWidth, StripHeight - 8).Index())
                sheet.Draw(picture, x + frame * frameWidth, y + 6);
            sheet.Label(clip.Name, x + 6, y + 2);
        }
        gallery.Save(name, sheet.Bitmap);
    }
}
