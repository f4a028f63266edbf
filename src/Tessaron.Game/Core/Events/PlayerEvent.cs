/*
 * Carries one change in the player's fortunes as a GameEvent. EqualsTo matches on class and
 * actionType alone, so null or another class of event is unequal.
 */
namespace Tessaron.Game.Core.Events;

/// <summary>The player has lost a life, lost the level or won it.</summary>
[Serializable]
public sealed class PlayerEvent : GameEvent
{
    public ActionTypes actionType;

    /// <summary>
    /// Leaves actionType at Hurt, the zero value.
    /// </summary>
    public PlayerEvent() { }

    public PlayerEvent(ActionTypes anActionType) => actionType = anActionType;

    public enum ActionTypes
    {
        Hurt,
        Death,
        Win,
    }

    public override GameEventTypes Type => GameEventTypes.Player;

    public override bool EqualsTo(GameEvent? aGameEvent) =>
        aGameEvent is PlayerEvent other && actionType == other.actionType;

    public override string ToString() => $"{base.ToString()} Action={actionType}";
}
