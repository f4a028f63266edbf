/*
 * Walks the level elements of the region file in order and reports at most one fault for each. The
 * set of scenes seen is shared by the whole walk, so of two levels with one scene the later is
 * blamed.
 */
using System.Xml.Linq;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Storage;
using Tessaron.Game.Core.Configuration;
using Tessaron.Game.Player.Levels;

namespace Tessaron.Tools.Checks;

/// <summary>Checks that every level of the catalogue has a scene of its own, which the build can reach.</summary>
public sealed class CampaignCheck : IContentCheck
{
    public IEnumerable<ContentException> FindFaults()
    {
        var file = Resources.Locate<TextAsset>($"Properties/{RegionManager.PROPS_FILE_NAME}")!;
        var seen = new HashSet<string>();
        // Takes the grandchildren of a region whatever their names, so that a misnamed element is
        // reported instead of passed over.
        foreach (var level in SafeXml.LoadWithLines(file).Descendants("region").Elements().Elements())
        {
            if (ProblemOf(level, seen) is { } problem)
                yield return file.Fault(level, problem);
        }
    }

    /// <summary>
    /// The first arm that matches wins. Add both tests and records the scene, so it must run once
    /// per level, and a misnamed element never claims a scene.
    /// </summary>
    private static string? ProblemOf(XElement level, HashSet<string> seen) =>
        level.Attribute("scene")?.Value switch
        {
            _ when level.Name != "level" => $"<{level.Name}> would count as a level.",
            null => "The level names no scene.",
            var scene when !seen.Add(scene) => $"Another level has the scene \"{scene}\".",
            var scene when !Scene.CanLoad(scene) => $"There is no scene \"{scene}\".",
            var scene when !Build.HasBundles && !Build.HasScene(scene) =>
                $"\"{scene}\" is not in the build's sceneList.",
            _ => null,
        };
}
