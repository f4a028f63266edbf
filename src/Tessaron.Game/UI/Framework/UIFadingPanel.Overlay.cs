/*
 * Drives the one fading panel held by UIManager through static calls, so that callers need no
 * reference to it. Overloads that take a panel type look the panel up, those without a starting
 * alpha read the present one, and they forward to a version that first stacks the overlay and then
 * starts the fade. Because the overlay is shared, a later call moves and fades the same panel that
 * an earlier caller used.
 */
namespace Tessaron.Game.UI.Framework;

// Each call places the shared overlay and fades it, from its current alpha unless given another.
public partial class UIFadingPanel
{
    /// <summary>
    /// GetPanel makes the overlay from its template on first use. It is null when no manager is
    /// registered or the panel can't be made, and the fade calls then do nothing.
    /// </summary>
    private static UIFadingPanel? Overlay => UIManager.GetPanel<UIFadingPanel>();

    private static float OverlayAlpha => Overlay?.Alpha ?? 0;

    public static void FadeAboveAll(float fromAlpha, float toAlpha, float aSpeed, float aDelay, bool hideOnFinish)
    {
        Overlay?.ShowAboveAll();
        Overlay?.StartFading(fromAlpha, toAlpha, aSpeed, aDelay, hideOnFinish);
    }

    public static void FadeAboveAll(float toAlpha, float aSpeed, float aDelay, bool hideOnFinish, Action? callback)
    {
        // This version has its own body because it alone passes a callback on, which must be given
        // even when null. The present alpha is read after the overlay is placed, while the
        // forwarding overloads read it before. A fade from 1 to 0 at speed 2 lasts half a second
        // once the delay has passed.
        Overlay?.ShowAboveAll();
        Overlay?.StartFading(OverlayAlpha, toAlpha, aSpeed, aDelay, hideOnFinish, callback);
    }

    public static void FadeBeloweAll(float fromAlpha, float toAlpha, float aSpeed, float aDelay, bool hideOnFinish)
    {
        Overlay?.ShowBelowAll();
        Overlay?.StartFading(fromAlpha, toAlpha, aSpeed, aDelay, hideOnFinish);
    }

    public static void FadeBeloweAll(float toAlpha, float aSpeed, float aDelay, bool hideOnFinish) =>
        FadeBeloweAll(OverlayAlpha, toAlpha, aSpeed, aDelay, hideOnFinish);

    public static void FadeAbovePanel(
        float fromAlpha,
        float toAlpha,
        float aSpeed,
        float aDelay,
        UIPanelObject? abovePanel,
        bool hideOnFinish
    )
    {
        Overlay?.ShowAbove(abovePanel);
        Overlay?.StartFading(fromAlpha, toAlpha, aSpeed, aDelay, hideOnFinish);
    }

    public static void FadeAbovePanel(
        float toAlpha,
        float aSpeed,
        float aDelay,
        UIPanelObject? abovePanel,
        bool hideOnFinish
    ) => FadeAbovePanel(OverlayAlpha, toAlpha, aSpeed, aDelay, abovePanel, hideOnFinish);

    /// <summary>
    /// Looking the type up may itself make that panel, hidden, if it is not registered yet, and
    /// this happens before the overlay is placed.
    /// </summary>
    public static void FadeAbovePanel(
        float fromAlpha,
        float toAlpha,
        float aSpeed,
        float aDelay,
        UIPanelType abovePanel,
        bool hideOnFinish
    ) => FadeAbovePanel(fromAlpha, toAlpha, aSpeed, aDelay, UIManager.GetPanel(abovePanel), hideOnFinish);

    public static void FadeAbovePanel(
        float toAlpha,
        float aSpeed,
        float aDelay,
        UIPanelType abovePanel,
        bool hideOnFinish
    ) => FadeAbovePanel(OverlayAlpha, toAlpha, aSpeed, aDelay, abovePanel, hideOnFinish);

    public static void FadeBelowePanel(
        float fromAlpha,
        float toAlpha,
        float aSpeed,
        float aDelay,
        UIPanelObject? belowPanel,
        bool hideOnFinish
    )
    {
        Overlay?.ShowBelow(belowPanel);
        Overlay?.StartFading(fromAlpha, toAlpha, aSpeed, aDelay, hideOnFinish);
    }

    public static void FadeBelowePanel(
        float toAlpha,
        float aSpeed,
        float aDelay,
        UIPanelObject? belowPanel,
        bool hideOnFinish
    ) => FadeBelowePanel(OverlayAlpha, toAlpha, aSpeed, aDelay, belowPanel, hideOnFinish);

    public static void FadeBelowePanel(
        float fromAlpha,
        float toAlpha,
        float aSpeed,
        float aDelay,
        UIPanelType belowPanel,
        bool hideOnFinish
    ) => FadeBelowePanel(fromAlpha, toAlpha, aSpeed, aDelay, UIManager.GetPanel(belowPanel), hideOnFinish);

    public static void FadeBelowePanel(
        float toAlpha,
        float aSpeed,
        float aDelay,
        UIPanelType belowPanel,
        bool hideOnFinish
    ) => FadeBelowePanel(OverlayAlpha, toAlpha, aSpeed, aDelay, belowPanel, hideOnFinish);
}
