/*
 * Asks the UI manager for the element that the type and the selector fields describe, then
 * switches its input off or on without hiding it.
 */
namespace Tessaron.Game.Core.Actions;

/// <summary>Disables or enables one element of the interface.</summary>
[Serializable]
public sealed class DisableUIElementAction : GameAction
{
    public UIElementTypes elementType;
    public bool disable = true;
    public TowerTypes towerType;
    public SkillTypes skillType;
    public TowerUpgradeTypes towerUpgradeType;
    public int upgradePackLevel = 1;
    public MobTypes mobType;
    public RegionTypes regionType;

    public override GameActionTypes Type => GameActionTypes.DisableUIElement;

    public override void Action()
    {
        var element = UIManager.GetUIElement(
            elementType,
            towerType,
            skillType,
            towerUpgradeType,
            upgradePackLevel,
            mobType,
            regionType
        );
        // The button is preferred; the box collider is switched only on an element that has no
        // button. If no element is found, nothing happens.
        if (element?.GetComponent<Button>() is { } button)
            button.IsEnabled = !disable;
        else
            element?.GetComponent<BoxCollider>()?.Enabled = !disable;
    }
}
