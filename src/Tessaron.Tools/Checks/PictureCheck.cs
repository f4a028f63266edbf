using Tessaron.Engine.Assets;
using Tessaron.Engine.Widgets;
using Tessaron.Game.Core.Localization;
using Tessaron.Game.Player.Levels;
using static Tessaron.Game.Core.Files.ResourcesManager;

namespace Tessaron.Tools.Checks;

/// <summary>
/// Checks that the game finds each picture it asks for by a built name: the loading pictures, the map's pages, every
/// level's picture and every language's flag.
/// </summary>
public sealed class PictureCheck : IContentCheck
{
    public IEnumerable<ContentException> FindFaults()
    {
        RegionManager.Load();
        List<(string Path, Picture? Found)> asked = [];
        for (var number = 1; number <= RESOURCES_LOADING_TEXTURES_COUNT; number++)
            asked.Add(Asked(RESOURCES_LOADING_TEXTURES_PATH, $"{number}", ResourcesLoadAsTexture));

        foreach (var region in Enum.GetValues<RegionTypes>())
        {
            foreach (var package in RegionManager.GetPackages(region))
                asked.Add(Asked(RESOURCES_MAPS_TEXTURES_PATH, Invariant($"{region}{package}"), GetUiMapTexture));
        }

        foreach (var level in RegionManager.GetAllLevels())
            asked.Add(
                Asked(RESOURCES_LEVELS_TEXTURES_PATH, Invariant($"{level.Region}/{level.Level:00}"), GetUiLevelTexture)
            );

        foreach (var language in LanguageManager.GetLanguagesNames())
            asked.Add(Asked(RESOURCES_LOCALIZATION_FLAGS_PATH, language, GetLocalizationFlag));

        return asked
            .Where(picture => picture.Found is null)
            .Select(picture => new ContentException(picture.Path, 1, $"There is no picture {picture.Path}."));
    }

    private static (string, Picture?) Asked(string folder, string name, Func<string, Picture?> find) =>
        (GetFullPath(folder, name), find(name));

    private static (string, Picture?) Asked(string folder, string name, Func<string, string, Picture?> find) =>
        (GetFullPath(folder, name), find(folder, name));

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
