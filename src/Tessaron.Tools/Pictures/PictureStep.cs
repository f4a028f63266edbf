using SkiaSharp;
using Tessaron.Desktop.Hosting;
using Tessaron.Engine.Assets;
using Tessaron.Game.Player.Levels;
using Tessaron.Tools.Content;

namespace Tessaron.Tools.Pictures;

/// <summary>A step that renders pictures for the interface from the game's own landscapes and models.</summary>
public abstract class PictureStep : IContentStep
{
    public IReadOnlyList<string> CodeFolders =>
        [
            "src/Tessaron.Tools/Pictures",
            "src/Tessaron.Engine/Landscapes",
            "src/Tessaron.Engine/Graphics",
            "src/Tessaron.Desktop/Rendering",
        ];

    // After the levels, whose grounds are drawn.
    public int Stage => 1;

    public void Run(ContentBuild build)
    {
        if (!build.IsMain)
            return;

        using var studio = new Studio();
        RegionManager.Load();
        AssetFile[] scenery =
        [
            .. build.Sources("Regions/", ".region"),
            .. build.Sources("", ".palette"),
            .. build.Sources("Models/Props/", ".model"),
            .. build.Sources("Templates/Pictures/", ".template"),
        ];
        try
        {
            foreach (var order in Orders(build, studio))
                build.ProducePicture($"{order.Path}.jpg", scenery.Concat(order.Inputs), () => Develop(order));
        }
        catch (StartupException exception)
        {
            // The rules run without these pictures, so a machine that cannot draw can still test them.
            Console.Error.WriteLine($"The pictures of {GetType().Name} were left out: {exception.Message}");
        }
    }

    protected abstract IEnumerable<Order> Orders(ContentBuild build, Studio studio);

    private static byte[] Develop(Order order)
    {
        Console.Error.WriteLine($"Drawing {order.Path}");
        using var picture = order.Draw();
        return Studio.Jpeg(picture);
    }

    /// <summary>A picture to be had, and what besides the scenery's own files decides how it looks.</summary>
    protected sealed record Order(string Path, IEnumerable<AssetFile> Inputs, Func<SKBitmap> Draw);
}
