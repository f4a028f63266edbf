/*
 * Connects the region buttons to the grid of mobs and supplies the card that the mob buttons fill.
 * OnWake binds the buttons once, and each region button asks the grid for its region. Pressing a
 * mob does not pass through here: its button finds this panel through UIManager and uses mobInfo
 * directly.
 */
namespace Tessaron.Game.Menus.Help;

/// <summary>The bestiary: a region's mobs, page by page, beside the card of the selected one.</summary>
public sealed class UIHelpMobPanel : UIHelpPanel
{
    public required UIMobInfo mobInfo;
    public required UIHelpMobGrid mobGrid;
    public required Button buttonForest;
    public required Button buttonSwamp;
    public required Button buttonIcyMountains;
    public required Button buttonVolcanicArea;
    public required Button buttonLeftPage;
    public required Button buttonRightPage;

    public override UIPanelType PanelType => UIPanelType.UIHelpMobPanel;

    /// <summary>The region that the bestiary opens at.</summary>
    public static RegionTypes LastPlayedRegion =>
        ProfileManager.CurrentProfile?.LastPlayedLevelInfo.Region ?? RegionManager.GetFirstRegionType();

    /// <summary>
    /// The base class places this card one step above the panel when the depth is set.
    /// </summary>
    protected override UIInfoCard Card => mobInfo;

    protected override UIPanelType OtherScreen => UIPanelType.UIHelpTowerPanel;

    public void OnForest() => mobGrid.Show(RegionTypes.Forest);

    public void OnSwamp() => mobGrid.Show(RegionTypes.Swamp);

    public void OnIcyMountains() => mobGrid.Show(RegionTypes.IcyMountains);

    public void OnVolcanicArea() => mobGrid.Show(RegionTypes.VolcanicArea);

    protected override void OnWake()
    {
        base.OnWake();
        buttonBack.Bind(EventListener.Types.HelpMobBackButton, OnEscape);
        buttonSwitch.Bind(EventListener.Types.HelpMobSwitchButton, OnSwitch);
        buttonForest.Bind(EventListener.Types.HelpMobForestButton, OnForest);
        buttonSwamp.Bind(EventListener.Types.HelpMobSwampButton, OnSwamp);
        buttonIcyMountains.Bind(EventListener.Types.HelpMobIcyMountainsButton, OnIcyMountains);
        buttonVolcanicArea.Bind(EventListener.Types.HelpMobVolcanicAreaButton, OnVolcanicArea);
        EventListener.Get(buttonLeftPage.Owner, EventListener.Types.HelpMobLeftPageButton);
        EventListener.Get(buttonRightPage.Owner, EventListener.Types.HelpMobRightPageButton);
    }

    /// <summary>
    /// Each opening returns to the last played region, or to the first region without a profile.
    /// The grid ignores a region that it already shows, so its page is then kept; after a look at
    /// another region, it starts again at page one.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        mobGrid.Show(LastPlayedRegion);
    }
}
