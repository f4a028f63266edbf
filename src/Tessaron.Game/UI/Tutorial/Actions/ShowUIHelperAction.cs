/*
 * Finds the button that the type fields describe and starts a pointer helper on it. Action records
 * where the pointer hangs and at what angle, then passes itself to the helper's Init, so both must
 * be settled before that call. The closing events are a single one and a list, searched together.
 */
using System.Runtime.Serialization;

namespace Tessaron.Game.UI.Tutorial.Actions;

/// <summary>Points at a button of the interface.</summary>
[Serializable]
public sealed class ShowUIHelperAction : GameAction
{
    public UIHelperTypes helperType;
    public UIElementTypes elementType;
    public TowerTypes towerType;
    public SkillTypes skillType;
    public TowerUpgradeTypes towerUpgradeType;
    public int upgradePackLevel = 1;
    public MobTypes mobType;
    public RegionTypes regionType;
    public SerializableVector2 pointerOffset = Vector2.Zero;
    public float pointerAngle;
    public GameEvent? closeEvent;
    public List<GameEvent> closeEventList = [];

    /// <summary>
    /// Found anew on each run and not stored, as it belongs to the live scene.
    /// </summary>
    [NonSerialized]
    private Transform? highlightParent;

    public override GameActionTypes Type => GameActionTypes.ShowUIHelper;

    /// <summary>What the pointer hangs under, as the latest run found it.</summary>
    public Transform? HighlightParent => highlightParent;

    public override void Action()
    {
        // Cleared first, so that a run that finds no button doesn't leave the parent from an
        // earlier one.
        highlightParent = null;
        var element = UIManager.GetUIElement(
            elementType,
            towerType,
            skillType,
            towerUpgradeType,
            upgradePackLevel,
            mobType,
            regionType
        );
        // For these two buttons a hidden one gets no pointer. Any other element is pointed at even
        // while it is inactive.
        var takesTurns = elementType is UIElementTypes.SpeedUpButton or UIElementTypes.SlowDownButton;
        if (element is null || (takesTurns && !element.IsActiveInScene))
            return;

        highlightParent = element.Transform;
        // For a building button the pointer hangs beside it, under the same parent, and the
        // button's own angle replaces the configured pointerAngle.
        if (element.GetComponent<UIBuildingButton>() is { } ringButton)
            (highlightParent, pointerAngle) = (element.Transform.Parent, ringButton.Angle);
        UIManager.GetPanel<UITutorialPanel>()?.GetHelper(helperType)?.Init(this);
    }

    public override bool HasEventOfType(GameEventTypes aGameEventType) =>
        closeEventList.Append(closeEvent).Any(close => close?.Type == aGameEventType)
        || base.HasEventOfType(aGameEventType);

    public override void OnDeserializedObject(StreamingContext context)
    {
        base.OnDeserializedObject(context);
        // Keeps HasEventOfType from failing on data stored without a list.
        closeEventList ??= [];
    }
}
