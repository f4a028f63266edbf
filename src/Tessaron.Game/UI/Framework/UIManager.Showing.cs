/*
 * Resolves a panel type to its panel and passes the request on to the UIPanelObject, which does
 * the work. Overloads that name the target by type resolve it too and go on to those that take a
 * target object. When the lookup of the panel itself gives null, the call does nothing. When only
 * the target is null, the panel is still shown, just without being moved next to anything.
 */
namespace Tessaron.Game.UI.Framework;

public sealed partial class UIManager
{
    /// <summary>Shows a panel where it stands in the order, which for a new one is the bottom.</summary>
    public static void Show(UIPanelType aPanelType) => GetPanel(aPanelType)?.Show();

    /// <summary>
    /// Looks the panel up with FindPanel, where the showing methods use GetPanel.
    /// </summary>
    public static void Hide(UIPanelType aPanelType) => FindPanel(aPanelType)?.Hide();

    public static void Show(IEnumerable<UIPanelType> aPanelsList)
    {
        foreach (var type in aPanelsList)
            Show(type);
    }

    public static void Hide(IEnumerable<UIPanelType> aPanelsList)
    {
        foreach (var type in aPanelsList)
            Hide(type);
    }

    /// <summary>
    /// "Before" is meant in the display order, where earlier means lower, so true leads to
    /// ShowBelow.
    /// </summary>
    public static void Show(UIPanelType aPanelType, UIPanelObject? aTargetPanel, bool isBefore)
    {
        if (isBefore)
            ShowBelow(aPanelType, aTargetPanel);
        else
            ShowAbove(aPanelType, aTargetPanel);
    }

    public static void Show(UIPanelType aPanelType, bool isAboveAll)
    {
        if (isAboveAll)
            ShowAboveAll(aPanelType);
        else
            ShowBelowAll(aPanelType);
    }

    public static void ShowAbove(UIPanelType aPanelType, UIPanelObject? aTargetPanel) =>
        GetPanel(aPanelType)?.ShowAbove(aTargetPanel);

    /// <summary>
    /// The target is an argument, so it is looked up before the panel that is to be shown.
    /// </summary>
    public static void ShowAbove(UIPanelType aPanelType, UIPanelType aTargetPanelType) =>
        ShowAbove(aPanelType, GetPanel(aTargetPanelType));

    public static void ShowBelow(UIPanelType aPanelType, UIPanelObject? aTargetPanel) =>
        GetPanel(aPanelType)?.ShowBelow(aTargetPanel);

    public static void ShowBelow(UIPanelType aPanelType, UIPanelType aTargetPanelType) =>
        ShowBelow(aPanelType, GetPanel(aTargetPanelType));

    public static void ShowAboveAll(UIPanelType aPanelType) => GetPanel(aPanelType)?.ShowAboveAll();

    public static void ShowBelowAll(UIPanelType aPanelType) => GetPanel(aPanelType)?.ShowBelowAll();

    /// <summary>
    /// With a delay of 0 or less the target hides at once, otherwise after that many frames.
    /// </summary>
    public static void ShowInstead(UIPanelType aPanelType, UIPanelObject? aTargetPanel, int aFrameDelay) =>
        GetPanel(aPanelType)?.ShowInstead(aTargetPanel, aFrameDelay);

    public static void ShowInstead(UIPanelType aPanelType, UIPanelType aTargetPanelType, int aFrameDelay) =>
        ShowInstead(aPanelType, GetPanel(aTargetPanelType), aFrameDelay);

    /// <summary>
    /// The bottom panel is replaced only when there is no target, and it isn't remembered, so
    /// ShowPrevious will not bring it back.
    /// </summary>
    public static void ShowInstead(
        UIPanelType aPanelType,
        UIPanelObject? aTargetPanel,
        UIPanelObject? aBottomPanel,
        int aFrameDelay
    ) => GetPanel(aPanelType)?.ShowInstead(aTargetPanel, aBottomPanel, aFrameDelay);
}
