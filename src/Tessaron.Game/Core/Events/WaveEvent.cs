/*
 * Carries one stage of a wave as a GameEvent, either for a numbered wave or, with anyNumber set,
 * for whichever wave reaches that stage.
 */
namespace Tessaron.Game.Core.Events;

/// <summary>A wave has started, has sent out its last mob or has been defeated.</summary>
[Serializable]
public sealed class WaveEvent : GameEvent
{
    public StateTypes stateType;
    public bool anyNumber;

    /// <summary>The wave's index, from 0.</summary>
    public int number;

    public WaveEvent() { }

    /// <summary>
    /// Leaves number at 0, which EqualsTo and ToString then ignore.
    /// </summary>
    public WaveEvent(StateTypes aStateType)
    {
        stateType = aStateType;
        anyNumber = true;
    }

    public WaveEvent(StateTypes aStateType, int aNumber)
    {
        stateType = aStateType;
        number = aNumber;
    }

    public enum StateTypes
    {
        BeginSpawning,
        Defeated,
        WaveFinishedSpawning,
    }

    public override GameEventTypes Type => GameEventTypes.Wave;

    /// <summary>
    /// The receiver's anyNumber decides: Defeated for any wave accepts Defeated number 3, while the
    /// numbered event called with the other compares 3 with 0.
    /// </summary>
    public override bool EqualsTo(GameEvent? aGameEvent) =>
        aGameEvent is WaveEvent other && stateType == other.stateType && (anyNumber || number == other.number);

    public override string ToString() =>
        anyNumber ? $"{base.ToString()} State={stateType}" : $"{base.ToString()} State={stateType} Number={number}";
}
