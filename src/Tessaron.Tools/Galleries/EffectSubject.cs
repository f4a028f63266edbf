/*
 * Films particle effects into sheets where each row is one effect and each column a moment of its
 * life. Exhibit picks the templates, hides the active roots, sets up a camera of its own and lets
 * Film play one effect after another in the same running game. Film steps forward from moment to
 * moment, and destroys its effect before the next one starts. The roots come back once the sheets
 * are saved.
 */
using SkiaSharp;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Particles;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Templates;

namespace Tessaron.Tools.Galleries;

/// <summary>Every effect as a film strip, several to a sheet.</summary>
public sealed class EffectSubject : ISubject
{
    private const string Folder = "Templates/Effects/";
    private const int Cell = 200;
    private const int StripsPerSheet = 6;
    private const float UnitsAcrossCell = 3.2f;

    private static readonly float[] Moments = [0.04f, 0.1f, 0.2f, 0.34f, 0.5f, 0.8f, 1.2f, 2];

    public void Exhibit(Gallery gallery)
    {
        // The path test keeps files directly in the folder and drops those in subfolders.
        var effects = Resources
            .List<Template>(Folder)
            .Where(file =>
                file.Path == Folder + file.Name && gallery.Wants(file.Path) && !Resources.Load<Outline>(file).IsAbstract
            )
            .ToList();
        // Lists only roots that are active now, so that those already inactive stay so when the
        // list is switched back on.
        var hidden = Scene.Roots.ToArray().Where(root => root.Owner.IsActive).ToList();
        hidden.ForEach(root => root.Owner.SetActive(false));
        var eye = PlaceCamera();
        foreach (var (page, files) in effects.Chunk(StripsPerSheet).Index())
        {
            using var sheet = new Sheet(Moments.Length * Cell, files.Length * Cell);
            foreach (var (row, file) in files.Index())
                Film(gallery, file, sheet, row * Cell);
            gallery.Save($"{Folder}Sheet{page + 1}", sheet.Bitmap);
        }

        eye.DestroyNow();
        hidden.ForEach(root => root.Owner.SetActive(true));
    }

    private static SceneObject PlaceCamera()
    {
        var eye = new SceneObject("Camera");
        var camera = eye.Add(new Camera { Background = new Color(0.47f, 0.62f, 0.28f) });
        // On a screen 720 high the view must cover 3.2 * 720 / 200 = 11.52 units; half of that
        // over the tangent of half the field of view is the distance.
        var distance = UnitsAcrossCell * Screen.Height / Cell / 2 / float.TanPi(camera.FieldOfView / 360);
        eye.Transform.Angles = new Vector3(50, 0, 0);
        eye.Transform.Position = Vector3.UnitY / 2 - eye.Transform.Forward * distance;
        return eye;
    }

    private static void Film(Gallery gallery, AssetFile file, Sheet sheet, int top)
    {
        var effect = Resources.Load<Template>(file).Instantiate();

        // The game's own component would hand the effect back to a pool that is not there.
        foreach (var component in effect.Components)
            component.Enabled &= component.GetType().Assembly == typeof(Component).Assembly;
        effect.GetComponent<ParticleSystem>()?.Play();

        using var canvas = new SKCanvas(sheet.Bitmap);
        // One pixel less than the cell leaves a line of the sheet's ground between frames.
        var middle = SKRect.Create((Screen.Width - Cell) / 2, (Screen.Height - Cell) / 2, Cell - 1, Cell - 1);
        foreach (var (column, moment) in Moments.Index())
        {
            // Moments count from the start but Run takes a span: 0.04, then 0.06, then 0.1. Column
            // 0 asks for element -1 and gets 0.
            gallery.Run(moment - Moments.ElementAtOrDefault(column - 1));
            using var screen = gallery.Capture();
            using var image = SKImage.FromBitmap(screen);
            canvas.DrawImage(
                image,
                middle,
                SKRect.Create(new SKPoint(column * Cell, top), middle.Size),
                SKSamplingOptions.Default
            );
        }

        sheet.Label(file.Name, 6, top + 4);
        effect.DestroyNow();
    }
}
