/*
 * Holds the banner and link of one app, set by either Initialize and used by OpenCrossPromotion.
 * One Initialize takes a finished picture and URL and enables the link at once. The other reads an
 * entry of the app list, looks the picture up in Resources, and enables the link only if the entry
 * is available on the active platform.
 */
namespace Tessaron.Game.Menus.Social;

/// <summary>The banner of one of the maker's other apps, which opens the app's store page.</summary>
public sealed class UICrossPromotionAppView : Component
{
    public required TextureWidget appBanner;
    public string texturePath = @"UI\Textures\AppIcons\";

    private string appName = "";
    private string appStoreUrl = "";
    private bool appEnabled;

    public static string ActivePlatform => AppList.ActivePlatform;

    public void Initialize(Picture? bannerTexture, string url)
    {
        appBanner.Picture = bannerTexture;
        // The widget takes the picture's size only here; the overload for list entries leaves the
        // size alone.
        appBanner.SizeToPicture();
        appStoreUrl = url;
        appEnabled = true;
    }

    public void Initialize(Dictionary<string, string> appInfo, bool useLargeCrossPromoTexture)
    {
        appName = appInfo.Expect("name", "app has no name!");
        // An entry without the wanted texture name is logged and leaves the previous picture in
        // place, while its link is still taken over.
        if (
            appInfo.TryGetValue(useLargeCrossPromoTexture ? AppList.LargeTextureKey : "texture", out var appTextureName)
        )
            appBanner.Picture = Resources.Find<Picture>(ResourcePath(texturePath + appTextureName));
        else
            Log.Error(
                useLargeCrossPromoTexture ? "app has no large cross promo texture name!" : "app has no texture name!"
            );
        appStoreUrl = appInfo.Expect("url", "app has no url!");
        appEnabled = appInfo.IsAvailable(ActivePlatform);
    }

    public void OpenCrossPromotion()
    {
        // The flag starts as false, so a click before any Initialize only logs an error.
        if (!appEnabled)
            Log.Error($"App cross promo for {appName} can't be opened as it is not available for this platform.");
        else if (appStoreUrl.Length == 0)
            Log.Error($"AppSlot ('{appName}') is missing a storeUrl!");
        else
            Device.OpenUrl(appStoreUrl);
    }

    // The folder is written with back slashes; the content store names its files with '/'.
    private static string ResourcePath(string path) => path.Replace('\\', '/');
}
