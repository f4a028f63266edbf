namespace Tessaron.Game.Core.Events;

/// <summary>A tower has been built, sold or upgraded.</summary>
[Serializable]
public sealed class TowerEvent : GameEvent
{
    public ActionTypes actionType;
    public TowerTypes towerType;

    /// <summary>Makes a stored event stand for every tower event, whatever its action.</summary>
    public bool allTowerTypes;

    public TowerEvent() { }

    public TowerEvent(ActionTypes anActionType, TowerTypes aTowerType)
    {
        actionType = anActionType;
        towerType = aTowerType;
    }

    public enum ActionTypes
    {
        Build,
        Sell,
        Upgrade,
    }

    public override GameEventTypes Type => GameEventTypes.Tower;

    public override bool EqualsTo(GameEvent? aGameEvent) =>
        aGameEvent is TowerEvent other
        && (allTowerTypes || other.allTowerTypes || (towerType == other.towerType && actionType == other.actionType));

    public override string ToString() => $"{base.ToString()} Tower={towerType} Action={actionType}";
}
