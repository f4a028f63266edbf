/*
 * Translates the abstract name of a button into the scene object that carries it, so that a caller
 * can address the interface without knowing its panels. GetUIElement picks the panel and the
 * button in one switch, and two helpers choose the region button and the tower page of the help
 * screens. Panels are fetched through GetPanel, so a lookup is not a pure query: asking for a
 * button can build its whole panel, hidden.
 */
using static Tessaron.Game.UI.Framework.UIElementTypes;

namespace Tessaron.Game.UI.Framework;

public sealed partial class UIManager
{
    /// <summary>The object of a button that a game action addresses. Only some kinds read the further arguments.</summary>
    public static SceneObject? GetUIElement(
        UIElementTypes anElementType,
        TowerTypes aTowerType = default,
        SkillTypes aSkillType = default,
        TowerUpgradeTypes aTowerUpgradeType = default,
        int anUpgradePackLevel = 1,
        MobTypes aMobType = default,
        RegionTypes aRegionType = default
    )
    {
        // Each arm ends in null when its panel is missing, and a kind without an arm gives null as
        // well. Skill upgrades are found by aSkillType and anUpgradePackLevel, tower upgrades by
        // aTowerUpgradeType and the level, and HelpTowerInfoButton needs both aTowerUpgradeType
        // for the tree and aTowerType for the button in it. Three kinds share the switch button of
        // the tower upgrade panel. A panel class used in a new arm must have a UIPanelType value
        // of exactly its own name, as GetPanel parses the one from the other and throws if there
        // is none.
        Component? element = anElementType switch
        {
            BuildButton => GetPanel<UIBuildingPanel>()?.GetShownTowerButton(aTowerType),
            SellButton => GetPanel<UIBuildingPanel>()?.GetShownButton(UIBuildingButton.Type.Sale),
            SealButton => GetPanel<UIBuildingPanel>()?.GetShownButton(UIBuildingButton.Type.Sealing),
            SkillButton => GetPanel<UISkillsPanel>()?.GetSkillButton(aSkillType),

            WaveButton => GetPanel<UIHudPanel>()?.buttonWave,
            SpeedUpButton => GetPanel<UIHudPanel>()?.buttonSpeedUp,
            SlowDownButton => GetPanel<UIHudPanel>()?.buttonSlowDown,
            PauseButton => GetPanel<UIHudPanel>()?.buttonPause,
            BuyGoldButton => GetPanel<UIHudPanel>()?.buttonBuyGold,
            BuyGemsButton => GetPanel<UIHudPanel>()?.buttonBuyGems,
            BuyHealthButton => GetPanel<UIHudPanel>()?.buttonBuyHealth,

            PauseScreenInfoButton => GetPanel<UIPausePanel>()?.buttonInfo,
            PauseScreenCloseButton => GetPanel<UIPausePanel>()?.buttonClose,
            PauseScreenRestartButton => GetPanel<UIPausePanel>()?.buttonRestart,
            PauseScreenQuitButton => GetPanel<UIPausePanel>()?.buttonMap,
            PauseScreenUpgradeButton => GetPanel<UIPausePanel>()?.buttonUpgrade,

            WinScreenContinueButton => GetPanel<UIWinPanel>()?.buttonContinue,
            WinScreenRestartButton => GetPanel<UIWinPanel>()?.buttonRestart,
            WinScreenUpgradesButton => GetPanel<UIWinPanel>()?.buttonUpgrades,
            WinScreenQuitButton => GetPanel<UIWinPanel>()?.buttonMap,

            UpgradeSkillBackButton => GetPanel<UIUpgradeSkillPanel>()?.buttonBack,
            UpgradeSkillSwitchButton => GetPanel<UIUpgradeSkillPanel>()?.buttonSwitch,
            UpgradeSkillResetButton => GetPanel<UIUpgradeSkillPanel>()?.buttonReset,
            UpgradeSkillBuyButton => GetPanel<UIUpgradeSkillPanel>()?.upgradeInfo.buttonUpgrade,
            UpgradeSkillUpgradeButton => GetPanel<UIUpgradeSkillPanel>()
                ?.GetList(aSkillType)
                ?.GetUpgradeButton(anUpgradePackLevel),

            UpgradeTowerBackButton => GetPanel<UIUpgradeTowerPanel>()?.buttonBack,
            SkillUpgradesButton or TowerUpgradesButton or UpgradeTowerSwitchButton =>
                GetPanel<UIUpgradeTowerPanel>()?.buttonSwitch,
            UpgradeTowerResetButton => GetPanel<UIUpgradeTowerPanel>()?.buttonReset,
            UpgradeTowerBuyButton => GetPanel<UIUpgradeTowerPanel>()?.upgradeInfo.buttonUpgrade,
            UpgradeTowerUpgradeButton => GetPanel<UIUpgradeTowerPanel>()
                ?.GetList(aTowerUpgradeType)
                ?.GetUpgradeButton(anUpgradePackLevel),

            HelpMobBackButton => GetPanel<UIHelpMobPanel>()?.buttonBack,
            HelpMobSwitchButton => GetPanel<UIHelpMobPanel>()?.buttonSwitch,
            HelpMobRegionButton => RegionButton(GetPanel<UIHelpMobPanel>(), aRegionType),
            HelpMobInfoButton => GetPanel<UIHelpMobPanel>()?.mobGrid.GetMobButton(aMobType),
            HelpMobLeftPageButton => GetPanel<UIHelpMobPanel>()?.buttonLeftPage,
            HelpMobRightPageButton => GetPanel<UIHelpMobPanel>()?.buttonRightPage,

            HelpTowerBackButton => GetPanel<UIHelpTowerPanel>()?.buttonBack,
            HelpTowerSwitchButton => GetPanel<UIHelpTowerPanel>()?.buttonSwitch,
            HelpTowerTabButton => TowerPage(GetPanel<UIHelpTowerPanel>(), aTowerUpgradeType).Tab,
            HelpTowerInfoButton => TowerPage(GetPanel<UIHelpTowerPanel>(), aTowerUpgradeType)
                .Tree?.GetButton(aTowerType),
            _ => null,
        };
        // A button that is missing or no longer exists gives null here, so callers must be ready
        // for null even for a kind that has an arm.
        return element.Exists() ? element.Owner : null;
    }

    /// <summary>
    /// A region outside the four listed gives null, just as a missing panel does, so a new region
    /// needs an arm here before its button can be addressed.
    /// </summary>
    private static Button? RegionButton(UIHelpMobPanel? panel, RegionTypes region) =>
        region switch
        {
            RegionTypes.Forest => panel?.buttonForest,
            RegionTypes.Swamp => panel?.buttonSwamp,
            RegionTypes.IcyMountains => panel?.buttonIcyMountains,
            RegionTypes.VolcanicArea => panel?.buttonVolcanicArea,
            _ => null,
        };

    /// <summary>
    /// Keeps the tab and the tree of one tower line together, so that the two kinds that use them
    /// can't disagree on the line. For MageTower the tab request takes buttonMage, and the info
    /// request searches mageTowers for the tower type. An unlisted line or a missing panel gives a
    /// pair of nulls, never a null pair, so callers may read Tab and Tree directly.
    /// </summary>
    private static (Component? Tab, UITowersTree? Tree) TowerPage(UIHelpTowerPanel? panel, TowerUpgradeTypes line) =>
        line switch
        {
            TowerUpgradeTypes.ArrowTower => (panel?.buttonArrow, panel?.arrowTowers),
            TowerUpgradeTypes.CannonTower => (panel?.buttonCannon, panel?.cannonTowers),
            TowerUpgradeTypes.MageTower => (panel?.buttonMage, panel?.mageTowers),
            _ => default,
        };
}
