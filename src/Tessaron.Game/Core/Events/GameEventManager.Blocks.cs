namespace Tessaron.Game.Core.Events;

// Blocks are kept in the current profile, by kind of event, so they outlast the level and the launch.
public static partial class GameEventManager
{
    public static void BlockAction(string aKey)
    {
        foreach (var gameEvent in GetGameAction(aKey)?.eventsList ?? [])
            BlockAction(gameEvent.Type, aKey);
    }

    public static void BlockAction(GameEventTypes aGameEventType, string aKey) =>
        ProfileManager.CurrentProfile?.BlockGameAction(aGameEventType, aKey);

    public static void UnblockAction(string aKey)
    {
        if (ProfileManager.CurrentProfile is not { } profile || GetGameAction(aKey) is not { } action)
            return;

        action.Init();
        foreach (var gameEvent in action.eventsList)
            profile.UnblockGameAction(gameEvent.Type, aKey);
    }

    public static void UnblockAction(GameEventTypes aGameEventType, string aKey)
    {
        GetGameAction(aKey)?.Init();
        ProfileManager.CurrentProfile?.UnblockGameAction(aGameEventType, aKey);
    }

    public static bool IsActionBlocked(GameEventTypes aGameEventType, string aKey) =>
        ProfileManager.CurrentProfile?.HasBlockedGameAction(aGameEventType, aKey) ?? false;

    /// <summary>Whether the action is blocked for every kind of event that it waits for.</summary>
    public static bool IsActionBlocked(string aKey) =>
        ProfileManager.HasSelectedProfile
        && GetGameAction(aKey) is { } action
        && action.eventsList.TrueForAll(gameEvent => IsActionBlocked(gameEvent.Type, aKey));
}
