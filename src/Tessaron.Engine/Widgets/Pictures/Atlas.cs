using System.Globalization;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Engine.Widgets;

/// <summary>
/// The pictures that sprites ask for by name: the files of some folders, each of them in every tone of the theme
/// ("GreenButton"), portraits of models, and any of these without colour ("GreenButtonGray").
/// </summary>
public sealed class Atlas : IAsset<Atlas>
{
    private const string GraySuffix = "Gray";

    private readonly Dictionary<string, AssetFile> files = [];
    private readonly Dictionary<string, Picture> portraits = [];
    private readonly Dictionary<string, Picture?> found = [];

    public static IReadOnlyList<string> Extensions { get; } = [".atlas"];

    /// <summary>The atlas of sprites that name none.</summary>
    public static Atlas Main => Runtime.Service<MainAtlas>().Atlas;

    /// <summary>The files that it draws on.</summary>
    public IReadOnlyCollection<AssetFile> Files => files.Values;

    public static Atlas Load(AssetFile file)
    {
        var atlas = new Atlas();
        foreach (var (text, where) in file.ReadLines())
        {
            switch (text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case ["pictures", var folder]:
                    atlas.AddPictures(folder);
                    break;
                case ["portraits", var folder, var number]
                    when float.TryParse(number, CultureInfo.InvariantCulture, out var size):
                    atlas.AddPortraits(folder, new Vector2(size));
                    break;
                default:
                    throw where.Fault("Expected \"pictures FOLDER\" or \"portraits FOLDER SIZE\".");
            }
        }
        return atlas;
    }

    /// <summary>The picture of a name; none when there is no such picture, or when it is broken, which is logged.</summary>
    public Picture? Find(string name)
    {
        if (found.TryGetValue(name, out var picture))
            return picture;
        try
        {
            picture = Make(name);
        }
        catch (ContentException fault)
        {
            Log.Error(fault.Message);
        }
        return found[name] = picture;
    }

    private Picture? Make(string name)
    {
        if (files.TryGetValue(name, out var file))
            return Resources.Load<Picture>(file);
        if (portraits.TryGetValue(name, out var portrait))
            return portrait;
        foreach (var tone in Theme.Current.Tones)
        {
            if (
                name.StartsWith(tone, StringComparison.Ordinal)
                && files.GetValueOrDefault(name[tone.Length..]) is { Extension: ".svg" } toned
            )
                return Picture.FromDrawing(toned, tone);
        }
        return name.EndsWith(GraySuffix, StringComparison.Ordinal) ? Find(name[..^GraySuffix.Length])?.Gray : null;
    }

    private void AddPictures(string folder)
    {
        foreach (var file in Resources.List<Picture>(folder + "/"))
        {
            // One picture under a second name must not cost the player every other sprite.
            if (!files.TryAdd(file.Name, file))
                Log.Error(file.Fault(1, $"The sprite has the same name as {files[file.Name].FileName}.").Message);
        }
    }

    private void AddPortraits(string folder, Vector2 size)
    {
        foreach (var model in Resources.List<Model>(folder + "/"))
            portraits[model.Name] = Picture.PortraitOf(model, size);
    }

    private sealed class MainAtlas : RuntimeService
    {
        public Atlas Atlas { get; } = Resources.Find<Atlas>("UI/Templates/Atlases/Main") ?? new Atlas();
    }
}
