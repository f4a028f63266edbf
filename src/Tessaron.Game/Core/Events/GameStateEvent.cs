/*
 * Carries one stage of a level as a GameEvent. EqualsTo matches on class and stateType alone, so
 * null or an event of another class is unequal.
 */
namespace Tessaron.Game.Core.Events;

/// <summary>A level has begun, or has been won or lost.</summary>
[Serializable]
public sealed class GameStateEvent : GameEvent
{
    public StateTypes stateType;

    /// <summary>
    /// Leaves stateType at Begin, the zero value.
    /// </summary>
    public GameStateEvent() { }

    public GameStateEvent(StateTypes aStateType) => stateType = aStateType;

    public enum StateTypes
    {
        Begin,
        Win,
        Lose,
    }

    public override GameEventTypes Type => GameEventTypes.GameState;

    public override bool EqualsTo(GameEvent? aGameEvent) =>
        aGameEvent is GameStateEvent other && stateType == other.stateType;

    public override string ToString() => $"{base.ToString()} State={stateType}";
}
