/*
 * Shows one of three tower trees at a time and supplies the card that the tower buttons fill.
 * OnWake binds each tab to a handler, which passes its tree to ShowTree. Opening the screen
 * chooses no tree here, so their state stays as it was until a tab is pressed.
 */
namespace Tessaron.Game.Menus.Help;

/// <summary>The tower help: a tab with a tree for each tower line, beside the card of the selected tower.</summary>
public sealed class UIHelpTowerPanel : UIHelpPanel
{
    public required UITowerInfo towerInfo;
    public required UITowersTree arrowTowers;
    public required UITowersTree cannonTowers;
    public required UITowersTree mageTowers;
    public required Button buttonArrow;
    public required Button buttonCannon;
    public required Button buttonMage;

    public override UIPanelType PanelType => UIPanelType.UIHelpTowerPanel;

    protected override UIInfoCard Card => towerInfo;

    protected override UIPanelType OtherScreen => UIPanelType.UIHelpMobPanel;

    public void OnArrowTowers() => ShowTree(arrowTowers);

    public void OnCannonTowers() => ShowTree(cannonTowers);

    public void OnMageTowers() => ShowTree(mageTowers);

    protected override void OnWake()
    {
        base.OnWake();
        buttonBack.Bind(EventListener.Types.HelpTowerBackButton, OnEscape);
        buttonSwitch.Bind(EventListener.Types.HelpTowerSwitchButton, OnSwitch);
        buttonArrow.Bind(EventListener.Types.HelpTowerArrowButton, OnArrowTowers);
        buttonCannon.Bind(EventListener.Types.HelpTowerCannonButton, OnCannonTowers);
        buttonMage.Bind(EventListener.Types.HelpTowerMageButton, OnMageTowers);
    }

    private void ShowTree(UITowersTree chosen)
    {
        // Switches on the chosen tree and the others off in one pass. A new tree must be added to
        // this list, or it will not be hidden when another is chosen.
        foreach (var tree in (ReadOnlySpan<UITowersTree>)[arrowTowers, cannonTowers, mageTowers])
            tree.SetActive(tree == chosen);
    }
}
