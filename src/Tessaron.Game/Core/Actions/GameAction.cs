using System.Runtime.Serialization;

namespace Tessaron.Game.Core.Actions;

/// <summary>An entry of the action table: something that the game does when one of its events is raised.</summary>
[Serializable]
public abstract class GameAction
{
    public string uniqueKey = "";

    /// <summary>Whether the listed levels are those where the action does not run, or the only ones where it does.</summary>
    public bool ignoreLevels = true;
    public List<int> performLevels = [];

    /// <summary>The region of each entry of <see cref="performLevels"/>.</summary>
    public List<RegionTypes> performRegions = [];
    public bool performAlways = true;
    public int performTimes = 1;
    public List<GameEvent> eventsList = [];
    protected DoMode doMode;
    protected int performLeft;

    /// <summary>How a run was started.</summary>
    public enum DoMode
    {
        ByEvent,
        Direct,
    }

    public abstract GameActionTypes Type { get; }

    public virtual void Init()
    {
        doMode = DoMode.ByEvent;
        performLeft = performTimes;
    }

    /// <summary>The effect of this kind of action.</summary>
    public abstract void Action();

    /// <summary>Runs the action with no checks, and without counting the run.</summary>
    public void Do()
    {
        doMode = DoMode.Direct;
        Action();
    }

    /// <summary>Runs the action if it waits for this event in this level, and blocks it once its runs are used up.</summary>
    public void Do(GameEvent aGameEvent)
    {
        doMode = DoMode.ByEvent;
        if (!CanBePerformed(aGameEvent))
            return;

        if (performAlways)
        {
            Action();
        }
        else if (performLeft > 0)
        {
            Action();
            performLeft--;
        }

        if (performLeft <= 0)
            GameEventManager.BlockAction(aGameEvent.Type, uniqueKey);
    }

    public bool CanBePerformed(GameEvent aGameEvent) =>
        CanBePerformedOnEvent(aGameEvent)
        && GameManager.LastLoadedLevelInfo is { } level
        && CanBePerformedInLevel(level.Level, level.Region);

    public bool CanBePerformedOnEvent(GameEvent aGameEvent) =>
        !GameEventManager.IsActionBlocked(aGameEvent.Type, uniqueKey) && eventsList.Contains(aGameEvent);

    public bool CanBePerformedInLevel(int aLevel, RegionTypes aRegion)
    {
        for (var i = 0; i < performRegions.Count; i++)
        {
            if (performRegions[i] == aRegion && performLevels[i] == aLevel)
                return !ignoreLevels;
        }

        return ignoreLevels;
    }

    public virtual bool HasEventOfType(GameEventTypes aGameEventType) =>
        eventsList.Exists(gameEvent => gameEvent.Type == aGameEventType);

    /// <summary>Whether this action names the action of that key.</summary>
    public virtual bool CanPerformAction(string aUniqueKey) => false;

    /// <summary>Tables from before there were regions list levels of the first one.</summary>
    [OnDeserialized]
    public virtual void OnDeserializedObject(StreamingContext context)
    {
        if (eventsList is null || eventsList.Contains(null!))
            throw new InvalidDataException($"The events of the action \"{uniqueKey}\" are missing.");

        performRegions ??= [.. performLevels.Select(_ => RegionManager.GetFirstRegionType())];
    }

    public override string ToString() => $"[GameAction: Type={Type} Name={uniqueKey} DoMode={doMode}]";
}
