namespace Tessaron.Game.Core.Events;

/// <summary>Something that has just happened in the game or, stored in an action, the thing it waits for.</summary>
[Serializable]
public abstract class GameEvent
{
    public abstract GameEventTypes Type { get; }

    /// <summary>Whether the other event is this one. A stored event asks this of a raised one, not the reverse.</summary>
    public abstract bool EqualsTo(GameEvent? aGameEvent);

    public override bool Equals(object? obj) => obj is GameEvent other && EqualsTo(other);

    public override int GetHashCode() => ToString().GetHashCode(StringComparison.Ordinal);

    public override string ToString() => $"[GameEvent: Type={Type}]";
}
