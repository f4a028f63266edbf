/*
 * Maps each kind of asset to its folder and to the stores searched for it. Property files,
 * localization and notifications go through CrossResourcesLoad, so a loaded bundle takes
 * precedence over the built-in copy. Interface pictures, atlases and fonts go through
 * ResourcesLoad and come from the built-in store alone. The getters keep no cache of their own,
 * and a caller must be ready for null.
 */
namespace Tessaron.Game.Core.Files;

public static partial class ResourcesManager
{
    public const string RESOURCES_PROPERTIES_PATH = "Properties";
    public const string RESOURCES_LOCALIZATION_PATH = "Localization";
    public const string RESOURCES_LOCALIZATION_FLAGS_PATH = "Localization/Flags";
    public const string RESOURCES_LOCALIZATION_FONTS_PATH = "Localization/Fonts";
    public const string RESOURCES_NOTIFICATIONS_PATH = "Notifications";
    public const string RESOURCES_UI_ATLASES_PATH = "UI/Templates/Atlases";
    public const string RESOURCES_UI_FONTS_PATH = "UI/Templates/Fonts";
    public const string RESOURCES_TUTORIAL_TEXTURES_PATH = "UI/Textures/Tutorial";
    public const string RESOURCES_REGIONS_TEXTURES_PATH = "UI/Textures/Regions";
    public const string RESOURCES_MAPS_TEXTURES_PATH = "UI/Textures/Maps";
    public const string RESOURCES_LEVELS_TEXTURES_PATH = "UI/Textures/Levels";
    public const string RESOURCES_LOADING_TEXTURES_PATH = "UI/Textures/Loading";
    /// <summary>
    /// Has to agree with the pictures in the loading folder, which are named by number from 1 to
    /// 13.
    /// </summary>
    public const int RESOURCES_LOADING_TEXTURES_COUNT = 13;

    /// <summary>
    /// The bundle paths equal the built-in ones, so an asset has the same relative path in both
    /// stores. The first segment also names the bundle: "Localization/Flags" and
    /// "Localization/Fonts" both belong to the bundle "Localization".
    /// </summary>
    public const string BUNDLE_PROPERTIES_PATH = RESOURCES_PROPERTIES_PATH;
    public const string BUNDLE_LOCALIZATION_PATH = RESOURCES_LOCALIZATION_PATH;
    public const string BUNDLE_LOCALIZATION_FLAGS_PATH = RESOURCES_LOCALIZATION_FLAGS_PATH;
    public const string BUNDLE_LOCALIZATION_FONTS_PATH = RESOURCES_LOCALIZATION_FONTS_PATH;
    public const string BUNDLE_NOTIFICATIONS_PATH = RESOURCES_NOTIFICATIONS_PATH;

    /// <summary>
    /// Put together at each read from ContentFolders.Resources. It points at the built-in folder
    /// even when a bundle supplies the file, as in the path that Properties logs.
    /// </summary>
    public static string FULL_RESOURCES_PROPERTIES_PATH =>
        GetFullPath(ContentFolders.Resources, RESOURCES_PROPERTIES_PATH);

    public static string FULL_RESOURCES_LOCALIZATION_PATH =>
        GetFullPath(ContentFolders.Resources, RESOURCES_LOCALIZATION_PATH);

    public static string FULL_RESOURCES_NOTIFICATIONS_PATH =>
        GetFullPath(ContentFolders.Resources, RESOURCES_NOTIFICATIONS_PATH);

    public static TextAsset? GetProperties(string aFileName) =>
        CrossResourcesLoad<TextAsset>(BUNDLE_PROPERTIES_PATH, RESOURCES_PROPERTIES_PATH, aFileName);

    public static TextAsset? GetLocalization(string aFileName) =>
        CrossResourcesLoad<TextAsset>(BUNDLE_LOCALIZATION_PATH, RESOURCES_LOCALIZATION_PATH, aFileName);

    public static TextAsset? GetNotifications(string aFileName) =>
        CrossResourcesLoad<TextAsset>(BUNDLE_NOTIFICATIONS_PATH, RESOURCES_NOTIFICATIONS_PATH, aFileName);

    public static Picture? GetLocalizationFlag(string aTextureName) =>
        CrossResourcesLoad<Picture>(BUNDLE_LOCALIZATION_FLAGS_PATH, RESOURCES_LOCALIZATION_FLAGS_PATH, aTextureName);

    /// <summary>
    /// Unlike GetUiFont, this lets a loaded bundle replace the built-in font.
    /// </summary>
    public static Font? GetLocalizationFont(string aFontName) =>
        CrossResourcesLoad<Font>(BUNDLE_LOCALIZATION_FONTS_PATH, RESOURCES_LOCALIZATION_FONTS_PATH, aFontName);

    /// <summary>
    /// This and the other interface getters ask no bundle, so a picture placed in one is not found
    /// here.
    /// </summary>
    public static Picture? GetUiTutorialTexture(string aTextureName) =>
        ResourcesLoad<Picture>(RESOURCES_TUTORIAL_TEXTURES_PATH, aTextureName);

    public static Picture? GetUiRegionTexture(string aTextureName) =>
        ResourcesLoad<Picture>(RESOURCES_REGIONS_TEXTURES_PATH, aTextureName);

    public static Picture? GetUiMapTexture(string aTextureName) =>
        ResourcesLoad<Picture>(RESOURCES_MAPS_TEXTURES_PATH, aTextureName);

    public static Picture? GetUiLevelTexture(string aTextureName) =>
        ResourcesLoad<Picture>(RESOURCES_LEVELS_TEXTURES_PATH, aTextureName);

    /// <summary>
    /// The bounds passed are 1 and 14, one past the count, and the number drawn is itself the file
    /// name: a 7 loads "UI/Textures/Loading/7". A gap in the numbering would now and then give
    /// null.
    /// </summary>
    public static Picture? GetUiLoadingTextureRandomly() =>
        ResourcesLoad<Picture>(
            RESOURCES_LOADING_TEXTURES_PATH,
            $"{Dice.Cosmetics.Range(1, RESOURCES_LOADING_TEXTURES_COUNT + 1)}"
        );

    public static Atlas? GetUiAtlas(string anAtlasName) => ResourcesLoad<Atlas>(RESOURCES_UI_ATLASES_PATH, anAtlasName);

    public static Font? GetUiFont(string aFontName) => ResourcesLoad<Font>(RESOURCES_UI_FONTS_PATH, aFontName);
}
