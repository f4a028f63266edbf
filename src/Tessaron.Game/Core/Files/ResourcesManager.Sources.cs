namespace Tessaron.Game.Core.Files;

public static partial class ResourcesManager
{
    public static string GetFullPath(string aPath, string aFileName) => $"{aPath}/{aFileName}";

    /// <summary>The first segment of a path, which names the bundle that may hold it.</summary>
    public static string GetBundleName(string aBundlePath) => aBundlePath.Split('/', 2)[0];

    public static Template? ResourcesLoadAsTemplate(string aPath, string aFileName) =>
        ResourcesLoad<Template>(aPath, aFileName);

    public static TextAsset? ResourcesLoadAsTextAsset(string aPath, string aFileName) =>
        ResourcesLoad<TextAsset>(aPath, aFileName);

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
