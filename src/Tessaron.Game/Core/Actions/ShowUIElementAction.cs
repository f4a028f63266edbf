namespace Tessaron.Game.Core.Actions;

/// <summary>Shows or hides one element of the interface.</summary>
[Serializable]
public sealed class ShowUIElementAction : GameAction
{
    public UIElementTypes elementType;
    public bool show = true;
    public TowerTypes towerType;
    public SkillTypes skillType;
    public TowerUpgradeTypes towerUpgradeType;
    public int upgradePackLevel = 1;
    public MobTypes mobType;
    public RegionTypes regionType;

    public override GameActionTypes Type => GameActionTypes.ShowUIElement;

    public override void Action()
    {
        // The HUD switches its wave button on and off all the time, so it has to be told; a missing HUD is not made.
        if (elementType == UIElementTypes.WaveButton)
            (UIManager.FindPanel(UIPanelType.UIHudPanel) as UIHudPanel)?.IsWaveButtonHidden = !show;
        else
            UIManager
                .GetUIElement(
                    elementType,
                    towerType,
                    skillType,
                    towerUpgradeType,
                    upgradePackLevel,
                    mobType,
                    regionType
                )
                ?.SetActive(show);
    }
}
