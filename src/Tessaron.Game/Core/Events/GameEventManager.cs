/*
 * Keeps the actions in a table by key and in an index by event type, both filled by the static
 * constructor. Notify uses only the index, whereas lookups by key use only the table, so a change
 * to one must be carried over to the other. Delivery happens only while recieveNotifications is
 * on.
 */
namespace Tessaron.Game.Core.Events;

/// <summary>The bus of game events: runs the actions that wait for an event, then tells its other listeners.</summary>
public static partial class GameEventManager
{
    public const string PROPS_FILE_NAME = "actions";

    /// <summary>Events are delivered from the start of a level until the next scene has loaded.</summary>
    public static bool recieveNotifications;

    /// <summary>
    /// An action stands under the type of each event it waits for, so it can be in several lists.
    /// </summary>
    private static readonly Dictionary<GameEventTypes, List<GameAction>> eventsDictionary = [];
    private static Dictionary<string, GameAction> gameActionsDictionary = [];

    static GameEventManager()
    {
        LoadActions();
        RegisterActionsByEvents();
    }

    public delegate void Callback(GameEvent aGameEvent);

    public static event Callback? onNotify;

    public static string FULL_PROPS_PATH =>
        $"{ResourcesManager.FULL_RESOURCES_PROPERTIES_PATH}/{PROPS_FILE_NAME}.bytes";

    public static void Enable(bool isEnabled) => recieveNotifications = isEnabled;

    public static void Notify(GameEvent aGameEvent)
    {
        if (!recieveNotifications)
            return;

        // A failure is logged and does not reach the caller, but it ends this delivery: the
        // remaining actions and onNotify are skipped.
        try
        {
            if (eventsDictionary.TryGetValue(aGameEvent.Type, out var actions))
            {
                foreach (var action in actions)
                    action.Do(aGameEvent);
            }

            onNotify?.Invoke(aGameEvent);
        }
        catch (Exception failure)
        {
            ZRKDebug.LogError($"GameEventManager.Notify failed by {aGameEvent}");
            ZRKDebug.LogException(failure);
        }
    }

    /// <summary>Replaces the table. The index follows at the next refresh of the profile.</summary>
    public static void LoadActions()
    {
        ZRKDebug.LogSystem("Loading Game Actions...");
        // A result of another type, or a table with a null entry, is replaced by an empty table,
        // since indexing calls Init on every entry.
        gameActionsDictionary =
            ZRKSerializer.DeserializeObjectFromPropertyFileOld(PROPS_FILE_NAME) is Dictionary<string, GameAction> table
            && !table.ContainsValue(null!)
                ? table
                : [];
    }

    public static void UpdateActions() => RegisterActionsByEvents();

    /// <summary>Indexes the table anew, which also gives every action all its runs back.</summary>
    public static void RegisterActionsByEvents()
    {
        // Without clearing, actions that have left the table would go on receiving events.
        eventsDictionary.Clear();
        foreach (var action in gameActionsDictionary.Values)
        {
            action.Init();
            RegisterAction(action);
        }
    }

    public static void RegisterAction(GameAction? aGameAction)
    {
        if (aGameAction is null)
            return;

        // An action that waits for two events of the same type is listed once under it, so one
        // event does not run it twice.
        foreach (var gameEvent in aGameAction.eventsList)
            eventsDictionary.GetOrAdd(gameEvent.Type).AddUnique(aGameAction);
    }

    public static bool HasGameAction(string? aKey) => GetGameAction(aKey) is not null;

    /// <summary>
    /// The check also covers null, on which a dictionary lookup would throw.
    /// </summary>
    public static GameAction? GetGameAction(string? aKey) =>
        string.IsNullOrEmpty(aKey) ? null : gameActionsDictionary.GetValueOrDefault(aKey);

    public static string[] GetGameActionNames(GameActionTypes aGameActionType) =>
        [.. gameActionsDictionary.Where(pair => pair.Value.Type == aGameActionType).Select(pair => pair.Key)];

    /// <summary>
    /// Puts the action into the table only; it receives events once RegisterAction or
    /// RegisterActionsByEvents has indexed it.
    /// </summary>
    public static void AddAction(GameAction? aGameAction)
    {
        if (string.IsNullOrEmpty(aGameAction?.uniqueKey))
            return;

        // An older action under the same key must leave the index too, which overwriting the table
        // entry would not do.
        RemoveAction(aGameAction.uniqueKey);
        gameActionsDictionary[aGameAction.uniqueKey] = aGameAction;
    }

    public static void RemoveAction(string aKey)
    {
        if (GetGameAction(aKey) is not { } action)
            return;

        // The index is cleaned through the action's own events, so the action must be fetched
        // before its table entry goes.
        foreach (var gameEvent in action.eventsList)
            eventsDictionary.GetValueOrDefault(gameEvent.Type)?.Remove(action);

        gameActionsDictionary.Remove(aKey);
    }
}
