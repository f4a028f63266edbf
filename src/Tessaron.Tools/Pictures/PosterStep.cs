/*
 * Makes one 1920 by 1080 picture from each template under Posters/ whose name parses as an
 * integer. Orders pairs a poster's output path and source files with a delayed Draw, which uses
 * the shared studio, where each Build destroys the previous set.
 */
using SkiaSharp;
using Tessaron.Engine.Assets;
using Tessaron.Game.Core.Files;
using Tessaron.Tools.Content;

namespace Tessaron.Tools.Pictures;

/// <summary>The loading screen's pictures, each staged by the template of its number.</summary>
public sealed class PosterStep : PictureStep
{
    private const float ActingSeconds = 2;
    private const float CueSeconds = 0.16f;
    private static readonly SKSizeI Size = new(1920, 1080);

    protected override IEnumerable<Order> Orders(ContentBuild build, Studio studio)
    {
        // Every order lists all models and parts, whichever its poster uses.
        AssetFile[] cast = [.. build.Sources("Models/", ".model"), .. build.Sources("Posters/Parts/", ".template")];
        return build
            .Sources("Posters/", ".template")
            .Where(poster => int.TryParse(poster.Name, out _))
            .Select(poster => new Order(
                $"{ResourcesManager.RESOURCES_LOADING_TEXTURES_PATH}/{poster.Name}",
                [.. build.Sources($"{poster.Path}.", ".ground"), poster, .. cast],
                () => Draw(studio, poster)
            ));
    }

    private static SKBitmap Draw(Studio studio, AssetFile poster)
    {
        var set = studio.Build(poster.Path);
        studio.Run(ActingSeconds);
        // Switched on only now, the cue is about 0.16 seconds old when Shoot draws, while the rest
        // has run about 2.16. A set without one is shot as it stands.
        set.Transform.Find("Cue")?.Owner.SetActive(true);
        return studio.Shoot(Size, CueSeconds);
    }
}
