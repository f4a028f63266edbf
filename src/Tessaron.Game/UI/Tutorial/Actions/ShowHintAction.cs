/*
 * Holds the data of a hint, which the inherited Action passes to the tutorial's hint window. It
 * can name its closing events in two ways, as a single event and as a list, and HasEventOfType
 * searches both.
 */
using System.Runtime.Serialization;

namespace Tessaron.Game.UI.Tutorial.Actions;

/// <summary>The layout and text of one tutorial hint, and what closes it.</summary>
[Serializable]
public sealed class ShowHintAction : TutorialAction
{
    public bool hasTimer;
    public float timeToClose;
    public bool isWindowShown = true;
    public AnchorSide windowLayout = AnchorSide.Center;
    public SerializableVector2 windowRelativeOffset = Vector2.Zero;
    public SerializableVector3 windowOffset = Vector3.Zero;
    public SerializableVector2 windowSize = new Vector2(750, 200);

    // Stored, but the template decides where the label stands.
    public AnchorSide labelLayout = AnchorSide.TopLeft;
    public SerializableVector2 labelRelativeOffset = Vector2.Zero;
    public SerializableVector3 labelOffset = new Vector3(45, -30, -1);
    public SerializableVector2 labelSize = new Vector2(64, 64);
    public int labelLineWidth = 675;

    public string labelTextGroupName = "";
    public string labelTextKeyWord = "";
    public GameEvent? closeEvent;
    public List<GameEvent> closeEventList = [];

    /// <summary>
    /// putInQueue stays false here, unlike in ShowDialogAction, so by default a hint is shown at
    /// once.
    /// </summary>
    public ShowHintAction() => panelType = TutorialPanelTypes.UITutorialHint;

    public override GameActionTypes Type => GameActionTypes.ShowHint;

    /// <summary>
    /// Append yields a new sequence and leaves the list as it was. A null closeEvent matches no
    /// type.
    /// </summary>
    public override bool HasEventOfType(GameEventTypes aGameEventType) =>
        closeEventList.Append(closeEvent).Any(close => close?.Type == aGameEventType)
        || base.HasEventOfType(aGameEventType);

    public override void OnDeserializedObject(StreamingContext context)
    {
        base.OnDeserializedObject(context);
        // HasEventOfType would throw on a null list, so data stored without one gets an empty
        // list.
        closeEventList ??= [];
    }
}
