/*
 * Gives the rest of ParseManager its remote operations as methods that return at once. Some write
 * a log line, the others have empty bodies, and none of them sets a field or dispatches a signal.
 * Whatever a caller sets before such a call, for instance the open login questions in
 * FacebookLogIn, therefore stays as it was.
 */
namespace Tessaron.Game.Online.Cloud;

// The calls that a back end would carry out, and the checks on their progress. With none connected, they end here.
public sealed partial class ParseManager
{
    /// <summary>
    /// The same id that SponsorPayManager masks in its log because it gives the player's rewards
    /// away, so keep it out of log lines.
    /// </summary>
    private static string HardWareID => Device.Id;

    private bool IsSyncing => false;

    /// <summary>
    /// Unlike GetInboxMessagesDataAsync this dispatches nothing, so whoever waits for OnMapFriends
    /// hears nothing from the call.
    /// </summary>
    public static void GetFriendsOnMapDataAsync() { }

    public static void GetFriendsOnLevelDataAsync(LevelInfo aLevelInfo) { }

    public static void GetRequestedFriendsDataAsync() { }

    public void IsUserRegistrateInPars(string? fbId)
    {
        if (!string.IsNullOrEmpty(fbId))
            ZRKDebug.LogWarning("IsUserRegistrateInPars != null");
    }

    /// <summary>
    /// No task is tested before the text is logged, here or in the methods below that log in the
    /// same way.
    /// </summary>
    private void GetIAPInfo() => ZRKDebug.LogWarning("fetchingIAPInfoTask != null");

    private void GetPopups() => ZRKDebug.LogWarning("fetchingPopupsTask != null");

    /// <summary>
    /// Leaves isUserHasHardwareIdProfiie at the COMPLETE_IN_PROGRESS that FacebookLogIn has just
    /// set.
    /// </summary>
    private void IsUserHasLogInHWC() => ZRKDebug.LogWarning("fetchingIsUserRegWithHWC != null");

    private void CreateNewUser() => ZRKDebug.LogWarning("fetchingCreateNewUser != null");

    private void DeleteUserByName() => ZRKDebug.LogWarning("fetchingDeleteUserByHWC != null");

    private void UpdateUserHWC() => ZRKDebug.LogWarning("IsUserRegistrateInPars != null");

    private void SaveDiamonds() => ZRKDebug.LogSystem("Saving gems data to parse cloud");

    /// <summary>
    /// Dispatches no result, unlike AcceptRequests and AcceptDiamonds.
    /// </summary>
    private void CreateRequests(List<string> requestedFriendIds, string requestId) { }

    private void SyncServerTime() { }

    private void LogInWithHWC() { }

    private void SyncParseUser() { }

    private void SaveProfile() { }

    private void LoadDiamonds() { }

    private void SyncDiamonds() { }

    private void GetFriendsOnMapAsync() { }

    private void GetFriendsOnLevelAsync() { }

    private void GetRequestedFriendsAsync() { }

    private void CheckLoggingIn() { }

    private void CheckFetchingParseUser() { }

    private void CheckSavingParseUser() { }

    private void CheckFetchingFacebookUsersForMap() { }

    private void CheckFetchingFacebookUsersForLevel() { }

    private void CheckFetchingInboxMessagesForUser() { }

    private void CheckFetchingServerTime() { }

    private void CheckFetchingRequestedFriends() { }

    private void CheckCreatingRequests() { }

    private void CheckAcceptingRequests() { }

    private void CheckAcceptingDiamonds() { }

    private void CheckIAPInfo() { }

    private void CheckUserIsRegInfo() { }

    /// <summary>
    /// Does not touch the device's answer, on which LoginMethodCheck depends.
    /// </summary>
    private void CheckIsUserRegWithHW() { }

    private void CheckIsNewUserCreated() { }

    private void CheckUpdateUserHWC() { }

    private void CheckIsUserDeleted() { }

    private void CheckPopups() { }
}
