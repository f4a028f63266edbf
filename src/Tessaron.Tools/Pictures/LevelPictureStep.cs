/*
 * Yields one 960 by 540 picture order for each level that has a ground plan. PictureStep runs the
 * orders; drawing one builds the plan in the studio, puts construction sites on its trodden
 * clearings, and shoots the set. The plan is loaded only when its order is drawn.
 */
using SkiaSharp;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Game.Battlefield.Sites;
using Tessaron.Game.Core.Files;
using Tessaron.Game.Player.Levels;
using Tessaron.Tools.Content;
using Tessaron.Tools.Levels;

namespace Tessaron.Tools.Pictures;

/// <summary>The level dialog's pictures: each level's own ground, with its sites.</summary>
public sealed class LevelPictureStep : PictureStep
{
    private const float SettlingSeconds = 1;
    private static readonly SKSizeI Size = new(960, 540);

    protected override IEnumerable<Order> Orders(ContentBuild build, Studio studio)
    {
        foreach (var level in RegionManager.GetAllLevels())
        {
            // A level without a ground plan is passed over, with no picture and no error.
            if (Resources.Locate<GroundPlan>(LevelCompiler.Folder + level.Scene) is { } ground)
                yield return new Order(
                    $"{ResourcesManager.RESOURCES_LEVELS_TEXTURES_PATH}/{level.Region}/{level.Level:00}",
                    [ground],
                    () => Draw(studio, Resources.Load<GroundPlan>(ground))
                );
        }
    }

    private static SKBitmap Draw(Studio studio, GroundPlan plan)
    {
        studio.Build("Templates/Pictures/Level", plan);
        // The plan's Y becomes the world's Z; without a template the sites are left out.
        foreach (var site in plan.Clearings.Where(clearing => clearing.Trodden))
            ResourcesManager
                .GetTemplate(ConstructionTypes.ConstructionSite)
                ?.Instantiate(new Vector3(site.Centre.X, 0, site.Centre.Y), Quaternion.Identity);
        return studio.Shoot(Size, SettlingSeconds);
    }
}
