/*
 * Checks how long loaded templates are kept and how a path maps to a bundle name. Templates mounts
 * fresh sources under equal names, so object identity tells a cached template from a reloaded one.
 */
namespace Tessaron.Game.Tests.Core.Files;

public sealed class ResourcesManagerTests
{
    [Fact]
    public void TemplatesAreKeptUntilASceneChangeAndAMissingOneIsSoughtAgain() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            Assert.Null(ResourcesManager.GetUiTemplates("Later"));
            Assert.Null(ResourcesManager.GetTemplateSpawnObject("Later"));

            Resources.Mount(Templates());
            // The same names gave null before the mount, so finding them now shows that a miss is
            // not remembered.
            var (panel, collectable) = (
                ResourcesManager.GetUiTemplates("Later"),
                ResourcesManager.GetTemplateSpawnObject("Later")
            );
            Assert.NotNull(panel);
            Assert.NotNull(collectable);

            // Newer files of the same names: only a scene change lets the cached panel go, never the collectable.
            Resources.Mount(Templates());
            Assert.Same(panel, ResourcesManager.GetUiTemplates("Later"));
            ResourcesManager.ClearAll();
            Assert.NotSame(panel, ResourcesManager.GetUiTemplates("Later"));
            Assert.Same(collectable, ResourcesManager.GetTemplateSpawnObject("Later"));
        });

    /// <summary>
    /// A path without a slash is its own bundle, and an empty path gives an empty name.
    /// </summary>
    [Theory]
    [InlineData("Localization/Flags", "Localization")]
    [InlineData("Properties", "Properties")]
    [InlineData("", "")]
    public void ABundleIsNamedByThePathsFirstSegment(string path, string bundle) =>
        Assert.Equal(bundle, ResourcesManager.GetBundleName(path));

    /// <summary>
    /// Each call builds a new source with the same two names, one for a panel and one for a
    /// collectable.
    /// </summary>
    private static MemorySource Templates() =>
        new MemorySource()
            .Add("Templates/UI/Later.template", "Later")
            .Add("Templates/Mobs/CollectableObjects/Later.template", "Later");
}
