/*
 * Looks assets up in two stores: the content bundles and what is built into the application. The
 * typed methods only fix the asset type and pass on to ResourcesLoad, BundlesLoad or
 * CrossResourcesLoad. The last of these tries the bundle first and turns to the built-in store on
 * null, whether the bundle is not loaded or lacks the asset. BundlesLoad asks for an asset only
 * after checking that the bundle named by the path's first segment is loaded, so
 * "Localization/Fonts" depends on "Localization".
 */
namespace Tessaron.Game.Core.Files;

public static partial class ResourcesManager
{
    /// <summary>
    /// Joins with one forward slash and tidies nothing, so a folder must be given without a
    /// trailing slash.
    /// </summary>
    public static string GetFullPath(string aPath, string aFileName) => $"{aPath}/{aFileName}";

    /// <summary>The first segment of a path, which names the bundle that may hold it.</summary>
    public static string GetBundleName(string aBundlePath) => aBundlePath.Split('/', 2)[0];

    /// <summary>
    /// TemplateCache calls this on a miss and keeps what it gets. Calling it directly bypasses that
    /// cache.
    /// </summary>
    public static Template? ResourcesLoadAsTemplate(string aPath, string aFileName) =>
        ResourcesLoad<Template>(aPath, aFileName);

    public static TextAsset? ResourcesLoadAsTextAsset(string aPath, string aFileName) =>
        ResourcesLoad<TextAsset>(aPath, aFileName);

    public static Picture? ResourcesLoadAsTexture(string aPath, string aFileName) =>
        ResourcesLoad<Picture>(aPath, aFileName);

    public static Atlas? ResourcesLoadAsUiAtlas(string aPath, string aFileName) =>
        ResourcesLoad<Atlas>(aPath, aFileName);

    public static Font? ResourcesLoadAsUiFont(string aPath, string aFileName) => ResourcesLoad<Font>(aPath, aFileName);

    /// <summary>The same as <see cref="ResourcesLoadAsTexture"/>: pictures have only the one built-in store.</summary>
    public static Picture? AssetsLoadAsTexture(string aPath, string aFileName) =>
        ResourcesLoadAsTexture(aPath, aFileName);

    /// <summary>
    /// Null also when the bundle is not loaded; there is no built-in fallback, unlike
    /// CrossResourcesLoadAsTexture.
    /// </summary>
    public static Picture? BundlesLoadAsTexture(string aPath, string aFileName) =>
        BundlesLoad<Picture>(aPath, aFileName);

    public static Font? BundlesLoadAsUiFont(string aPath, string aFileName) => BundlesLoad<Font>(aPath, aFileName);

    public static TextAsset? BundlesLoadAsTextAsset(string aPath, string aFileName) =>
        BundlesLoad<TextAsset>(aPath, aFileName);

    /// <summary>
    /// The two folders may differ, but the file name is shared, so both copies of an asset must
    /// bear the same name.
    /// </summary>
    public static TextAsset? CrossResourcesLoadAsTextAsset(
        string aBundlesPath,
        string aResourcesPath,
        string aFileName
    ) => CrossResourcesLoad<TextAsset>(aBundlesPath, aResourcesPath, aFileName);

    public static Picture? CrossResourcesLoadAsTexture(string aBundlesPath, string aResourcesPath, string aFileName) =>
        CrossResourcesLoad<Picture>(aBundlesPath, aResourcesPath, aFileName);

    public static Font? CrossResourcesLoadAsUiFont(string aBundlesPath, string aResourcesPath, string aFileName) =>
        CrossResourcesLoad<Font>(aBundlesPath, aResourcesPath, aFileName);

    /// <summary>
    /// Does the same as CrossResourcesLoadAsTexture: the assets path is searched in the built-in
    /// store.
    /// </summary>
    public static Picture? CrossAssetsLoadAsTexture(string aBundlesPath, string anAssetsPath, string aFileName) =>
        CrossResourcesLoad<Picture>(aBundlesPath, anAssetsPath, aFileName);

    /// <summary>An asset that is built into the application.</summary>
    public static T? ResourcesLoad<T>(string aPath, string aFileName)
        where T : class, IAsset<T> => Resources.Find<T>(GetFullPath(aPath, aFileName));

    /// <summary>An asset of a loaded content bundle.</summary>
    public static T? BundlesLoad<T>(string aPath, string aFileName)
        where T : class, IAsset<T> =>
        BundleManager.IsBundleLoaded(GetBundleName(aPath))
            ? BundleManager.LoadAsset<T>(GetFullPath(aPath, aFileName))
            : null;

    /// <summary>An asset of a loaded content bundle or, failing that, the built-in one.</summary>
    public static T? CrossResourcesLoad<T>(string aBundlesPath, string aResourcesPath, string aFileName)
        where T : class, IAsset<T> =>
        BundlesLoad<T>(aBundlesPath, aFileName) ?? ResourcesLoad<T>(aResourcesPath, aFileName);
}
