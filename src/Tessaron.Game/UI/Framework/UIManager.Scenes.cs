/*
 * Groups the panels by the part of the game that uses them, and makes, shows or hides a group in
 * one call. The Cache methods build what is missing ahead of use, while ShowHudPanels and
 * FadeHudElements handle the layers of the battle. Types such as UIMessageBoxPanel stand in both
 * the menu and the level list, so hiding one group also touches panels of the other.
 */
namespace Tessaron.Game.UI.Framework;

public sealed partial class UIManager
{
    /// <summary>The panels that outlive a scene change.</summary>
    public static readonly List<UIPanelType> LoadingPanels = [UIPanelType.UIFadingPanel, UIPanelType.UILoadingPanel];

    /// <summary>
    /// The sequence matters when panels are cached: each new one registers at the bottom of the
    /// order, so the first listed ends on top. Caching UIMessageBoxPanel and then UIOptionsPanel
    /// leaves the options under the message box.
    /// </summary>
    public static readonly List<UIPanelType> MainMenuPanels =
    [
        UIPanelType.UIMessageBoxPanel,
        UIPanelType.UIOptionsPanel,
        UIPanelType.UIMapPanel,
        UIPanelType.UILevelPanel,
        UIPanelType.UIUpgradeSkillPanel,
        UIPanelType.UIUpgradeTowerPanel,
        UIPanelType.UIHelpTowerPanel,
        UIPanelType.UIHelpMobPanel,
        UIPanelType.UIBuyGemsPanel,
        UIPanelType.UIInboxMessagesPanel,
        UIPanelType.UIGemsShopPanel,
        UIPanelType.UIRateAppPanel,
        UIPanelType.UIRequestSuccessfullPanel,
        UIPanelType.UIParsePopupPanel,
    ];

    public static readonly List<UIPanelType> LevelPanels =
    [
        UIPanelType.UIMessageBoxPanel,
        UIPanelType.UIHudPanel,
        UIPanelType.UISkillsPanel,
        UIPanelType.UITooltipPanel,
        UIPanelType.UITutorialPanel,
        UIPanelType.UIPausePanel,
        UIPanelType.UIBuildingPanel,
        UIPanelType.UIHelpTowerPanel,
        UIPanelType.UIHelpMobPanel,
        UIPanelType.UIInfoPanel,
        UIPanelType.UILosePanel,
        UIPanelType.UIWinPanel,
        UIPanelType.UIUpgradeSkillPanel,
        UIPanelType.UIUpgradeTowerPanel,
        UIPanelType.UIBuyGemsPanel,
        UIPanelType.UIBuyLifePanel,
        UIPanelType.UINoLifePanel,
        UIPanelType.UIGemsShopPanel,
        UIPanelType.UIRateAppPanel,
        UIPanelType.UIRequestSuccessfullPanel,
        UIPanelType.UIParsePopupPanel,
    ];

    public static void CacheMainMenuPanels() => MainMenuPanels.ForEach(type => GetPanel(type));

    public static void ShowMainMenuPanels() => Show(MainMenuPanels);

    public static void HideMainMenuPanels() => Hide(MainMenuPanels);

    /// <summary>
    /// Panels already registered are left as they are, since GetPanel only makes those it can't
    /// find.
    /// </summary>
    public static void CacheLevelPanels() => LevelPanels.ForEach(type => GetPanel(type));

    public static void ShowLevelPanels() => Show(LevelPanels);

    public static void HideLevelPanels() => Hide(LevelPanels);

    /// <summary>Stacks the battle's layers under all other panels: health bars, HUD, skills, tips, tutorial.</summary>
    public static void ShowHudPanels()
    {
        // Each step places a panel against one placed before it, so the HUD must come first. From
        // the bottom up the result is UIInfoPanel, UIHudPanel, UISkillsPanel, UITooltipPanel,
        // UITutorialPanel.
        ShowBelowAll(UIPanelType.UIHudPanel);
        ShowBelow(UIPanelType.UIInfoPanel, UIPanelType.UIHudPanel);
        ShowAbove(UIPanelType.UISkillsPanel, UIPanelType.UIHudPanel);
        ShowAbove(UIPanelType.UITooltipPanel, UIPanelType.UISkillsPanel);
        ShowAbove(UIPanelType.UITutorialPanel, UIPanelType.UITooltipPanel);
    }

    public static void FadeHudElements(float toAlpha, float aSpeed)
    {
        // Fades both panels or neither, and makes a missing one on the way.
        if (GetPanel<UIHudPanel>() is not { } hud || GetPanel<UISkillsPanel>() is not { } skills)
            return;

        // Each panel starts from its own alpha, so the two may finish at different times. As
        // neither is hidden at the end, a fade to 0 leaves them shown but invisible, and a later
        // call can fade them back.
        hud.StartFading(hud.Alpha, toAlpha, aSpeed, 0, needHideOnFinish: false, callback: null);
        skills.StartFading(skills.Alpha, toAlpha, aSpeed, 0, needHideOnFinish: false, callback: null);
    }
}
