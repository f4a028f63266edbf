/*
 * Photographs interface pieces by hanging them on an easel, a template with a Grid to hold them.
 * Exhibit gathers the files, ShowSheets splits them into pages, and Show instantiates an easel per
 * picture, lets a callback fill its grid, captures the screen and destroys the easel. The
 * callbacks run inside Show, so a picture that is not wanted instantiates none of its pieces.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Templates;
using Tessaron.Engine.Widgets;

namespace Tessaron.Tools.Galleries;

/// <summary>The interface kit: sheets of every sprite and every part, and the sample dialogs.</summary>
public sealed class KitSubject : ISubject
{
    private const string Samples = "Templates/UI/Samples/";
    private const string Easel = Samples + "Easel";
    private const float NameHeight = 20;

    public void Exhibit(Gallery gallery)
    {
        var sprites = Atlas.Main.Files.Concat(Resources.List<Picture>("Localization/Flags/"));
        var parts = Resources
            .List<Template>("Templates/UI/Parts/")
            .Where(file => !Resources.Load<Outline>(file).IsAbstract);
        ShowSheets(gallery, "Kit/Sprites", sprites, columns: 10, rows: 6, AddPicture);
        ShowSheets(gallery, "Kit/Parts", parts, columns: 5, rows: 4, AddPart);
        // The easel lies in the samples' own folder, and is left out because it is the ground for
        // the others.
        foreach (var file in Resources.List<Template>(Samples).Where(file => file.Path != Easel))
            Show(gallery, "Kit/" + file.Name, grid => Resources.Load<Template>(file).Instantiate(grid.Transform));
    }

    private static void ShowSheets(
        Gallery gallery,
        string name,
        IEnumerable<AssetFile> files,
        int columns,
        int rows,
        Action<AssetFile, Widget> add
    )
    {
        var size = UiSpace.Size / new Vector2(columns, rows);
        // Pages are numbered before Show filters them, so Kit/Sprites2 holds the same sprites
        // whichever sheets are asked for.
        foreach (var (index, page) in files.Chunk(columns * rows).Index())
        {
            Show(
                gallery,
                $"{name}{index + 1}",
                grid =>
                {
                    (grid.MaxPerLine, grid.CellWidth, grid.CellHeight) = (columns, size.X, size.Y);
                    foreach (var file in page)
                        add(file, AddCell(grid, file.Name, size));
                }
            );
        }
    }

    /// <summary>
    /// Does nothing when the name is not wanted or the easel is not found. Wants sees the sheet's
    /// name, not those of the files on it.
    /// </summary>
    private static void Show(Gallery gallery, string name, Action<Grid> fill)
    {
        if (!gallery.Wants(name) || Resources.Find<Template>(Easel)?.Instantiate() is not { } easel)
            return;
        fill(easel.GetComponentInChildren<Grid>()!);
        gallery.Run(0.5f);
        using var picture = gallery.Capture();
        gallery.Save(name, picture);
        easel.DestroyNow();
    }

    /// <summary>Adds a named cell, and gives the room in it.</summary>
    private static Widget AddCell(Grid grid, string name, Vector2 size)
    {
        var cell = new SceneObject(name, grid.Transform).Transform;
        var caption = new SceneObject("Name", cell);
        caption.Add(
            new Label
            {
                Text = name,
                FontSize = 12,
                Size = size with { Y = NameHeight },
            }
        );
        // In a cell 120 high the caption's centre lies at -50, along the bottom. The room is
        // centred at 10 and 90 high, so it spans -35 to 55, clear of the caption's top at -40.
        caption.Transform.LocalPosition = Vector3.UnitY * (NameHeight - size.Y) / 2;
        var room = new SceneObject("Room", cell);
        room.Transform.LocalPosition = Vector3.UnitY * NameHeight / 2;
        return room.Add(new Widget { Size = size - new Vector2(NameHeight, NameHeight * 1.5f) });
    }

    private static void AddPicture(AssetFile file, Widget room)
    {
        var picture = Resources.Load<Picture>(file);
        var fit = room.Size / picture.Size;
        // Fits the tighter side and enlarges 1.5 times at most: in a room of 100 by 90, 40 by 40
        // becomes 60 by 60, and 200 by 100 becomes 100 by 50.
        var size = picture.Size * MathF.Min(1.5f, MathF.Min(fit.X, fit.Y));
        new SceneObject("Picture", room.Transform).Add(new TextureWidget { Picture = picture, Size = size });
    }

    private static void AddPart(AssetFile file, Widget room)
    {
        var part = Resources.Load<Template>(file).Instantiate(room.Transform);
        foreach (var label in part.GetComponentsInChildren<Label>())
            label.Text = "Text";
        // Measured after the texts are replaced, so that the size is that of the part as shown.
        // Parts shrink to fit but are not enlarged.
        var fit = room.Size / Extents.Of(part.Transform).Size;
        part.Transform.LocalScale = new Vector3(MathF.Min(1, MathF.Min(fit.X, fit.Y)));
    }
}
