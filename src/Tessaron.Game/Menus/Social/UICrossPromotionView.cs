/*
 * Rotates the entries of an app list through one banner. OnEnable reads the list and starts a
 * routine at a random entry, which then hands one entry after another to the app view.
 */
using System.Collections;

namespace Tessaron.Game.Menus.Social;

/// <summary>Shows the maker's other apps on one banner, in turn. It goes by the wall clock, and so through a pause.</summary>
public sealed class UICrossPromotionView : Component
{
    public string configFilePath = PromotionManager.OURAPPS_FILE_PATH;
    public required UICrossPromotionAppView crossPromotionAppView;
    public bool largeCrossPromoTextures;
    public required float crossPromotionChangeTime;

    private List<Dictionary<string, string>>? parsedAppsFile;

    protected override void OnEnable()
    {
        // A failed read is kept as an empty list, so it is not repeated on the next enable.
        parsedAppsFile ??= AppList.Read(configFilePath, largeCrossPromoTextures ? AppList.LargeTextureKey : "") ?? [];
        // Stops the earlier rotation, or two routines would compete for the same banner.
        StopRoutines();
        if (parsedAppsFile.Count > 0)
            StartRoutine(
                ChangeCrossProtionBanner(
                    Dice.Cosmetics.Range(0, parsedAppsFile.Count),
                    crossPromotionChangeTime,
                    parsedAppsFile
                )
            );
    }

    private IEnumerator ChangeCrossProtionBanner(
        int startIndex,
        float changeTime,
        List<Dictionary<string, string>> apps
    )
    {
        // The index wraps round: three apps started at 2 run 2, 0, 1, 2. The list must not be
        // empty, which OnEnable checks.
        for (var index = startIndex; ; index = (index + 1) % apps.Count)
        {
            crossPromotionAppView.Initialize(apps[index], largeCrossPromoTextures);
            var nextChange = Time.LocalNow.AddSeconds(changeTime);
            // Yields at least once per app, so that even a change time of zero gives control back.
            do yield return null;
            while (Time.LocalNow < nextChange);
        }
    }
}
