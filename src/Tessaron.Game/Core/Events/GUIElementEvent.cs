/*
 * Pairs a kind of widget with a kind of touch; EventListener.Notify raises it, and two such events
 * match when both parts are equal.
 */
namespace Tessaron.Game.Core.Events;

/// <summary>A button has been clicked, pressed or released.</summary>
[Serializable]
public sealed class GUIElementEvent : GameEvent
{
    public EventListener.Types objectType;
    public EventListener.Events eventType;

    public GUIElementEvent() { }

    public GUIElementEvent(EventListener.Types anObjectType, EventListener.Events anEventType)
    {
        objectType = anObjectType;
        eventType = anEventType;
    }

    public override GameEventTypes Type => GameEventTypes.GUIElement;

    public override bool EqualsTo(GameEvent? aGameEvent) =>
        aGameEvent is GUIElementEvent other && objectType == other.objectType && eventType == other.eventType;

    /// <summary>
    /// GameEvent hashes this text, so it must be built only from what EqualsTo compares, or equal
    /// events could get different hashes.
    /// </summary>
    public override string ToString() => $"{base.ToString()} ObjectType={objectType} eventType={eventType}";
}
