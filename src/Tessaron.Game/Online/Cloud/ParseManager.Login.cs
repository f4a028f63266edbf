/*
 * Works out how the player logs in from two answers: whether the back end knows the device, and
 * whether it knows the social profile. FacebookLogIn marks the questions as in progress and asks
 * them; LoginMethodCheck goes on only when neither is open, picks a HowToLogIn and closes the
 * round. Logout puts this state back to its starting values, empties the friend and inbox lists
 * and tells the listeners.
 */
namespace Tessaron.Game.Online.Cloud;

public sealed partial class ParseManager
{
    private TaskStatus isUserHasFaceBookIdProfile = TaskStatus.COMPLETE_FALSE;
    private TaskStatus isUserHasHardwareIdProfiie = TaskStatus.COMPLETE_NULL;
    private HowToLogIn loginProcedure;

    /// <summary>The answer to a question put to the back end.</summary>
    public enum TaskStatus
    {
        /// <summary>
        /// LoginMethodCheck compares by order, so the two real answers must stay below the two open
        /// states.
        /// </summary>
        COMPLETE_FALSE,
        COMPLETE_TRUE,
        COMPLETE_IN_PROGRESS,
        COMPLETE_NULL,
    }

    public enum HowToLogIn
    {
        /// <summary>
        /// Being 0, this is what loginProcedure holds until a choice is made.
        /// </summary>
        LI_DONT_LOGIN,
        LI_WITH_HWC,
        LI_WITH_FB_UPDATE_TO_HWC,
        LI_WITH_NEW_HWC_UPDATE_OLD_HWC,
        LI_NEW_USER,
    }

    public bool IsUserHasParseProfile => true;

    public FacebookProfileData? usetFacebookLoginData { get; private set; }

    public static void LogoutWithFacebook()
    {
        live?.Logout();
        FBManager.Logout();
    }

    /// <summary>Asks the back end whether it knows the device and the social profile.</summary>
    public void FacebookLogIn(FacebookProfileData? data)
    {
        // The connecting panel is hidden only when the state is Setted, since && stops at the
        // first false.
        if (Monetization.ParseLoginState == ParseLoginState.Setted && UIConnectingPanel.HideIfShown())
            UISuccessfullyConnectedPanel.ShowConnectedToFB(null, null);

        isUserHasHardwareIdProfiie = TaskStatus.COMPLETE_IN_PROGRESS;
        IsUserHasLogInHWC();
        usetFacebookLoginData = data;
        // Without social data that question counts as answered with no, and just the device's
        // answer is awaited.
        isUserHasFaceBookIdProfile = data is null ? TaskStatus.COMPLETE_FALSE : TaskStatus.COMPLETE_IN_PROGRESS;
        if (data is null)
            return;

        IsUserRegistrateInPars(data.id);
        ZRKDebug.Log($"FaceBookID:{data.id}");
    }

    /// <summary>Chooses how to log in, once both questions are answered.</summary>
    private void LoginMethodCheck()
    {
        var (social, device) = (isUserHasFaceBookIdProfile, isUserHasHardwareIdProfiie);
        if (social > TaskStatus.COMPLETE_TRUE || device > TaskStatus.COMPLETE_TRUE)
            return;

        // The device wins when both are known; a new user is created only when neither is.
        loginProcedure =
            device == TaskStatus.COMPLETE_TRUE ? HowToLogIn.LI_WITH_HWC
            : social == TaskStatus.COMPLETE_TRUE ? HowToLogIn.LI_WITH_FB_UPDATE_TO_HWC
            : HowToLogIn.LI_NEW_USER;
        if (loginProcedure == HowToLogIn.LI_NEW_USER)
            CreateNewUser();
        ZRKDebug.LogWarning($"LoginMethodCheck: FB:{social} HWC:{device}");
        ZRKDebug.LogWarning($"LoginMethodCheck: Statuse:{loginProcedure}");
        // Makes a repeated call return early until FacebookLogIn asks again.
        isUserHasFaceBookIdProfile = isUserHasHardwareIdProfiie = TaskStatus.COMPLETE_NULL;
    }

    private void Logout()
    {
        ZRKDebug.LogError("LOGOUT FROM PARSE");
        Monetization.ParseLoginState = ParseLoginState.NotConnected;
        facebookProfileData = null;
        isUserHasFaceBookIdProfile = TaskStatus.COMPLETE_FALSE;
        isUserHasHardwareIdProfiie = TaskStatus.COMPLETE_NULL;
        loginProcedure = HowToLogIn.LI_DONT_LOGIN;

        friendsById.Clear();
        friendsOnLevel.Clear();
        friendsOnMap.Clear();
        inboxMessageList.Clear();
        requestedFriendsList.Clear();

        // Dispatched after the clearing, so that listeners receive empty lists.
        OnMapFriends.Dispatch(friendsOnMap);
        OnLevelFriends.Dispatch(friendsOnLevel);
        OnInboxMessages.Dispatch(inboxMessageList);
        OnParseConnected.Dispatch(false);
        IsParseGetProfile = false;
    }

    private void OnParseConnectedResult(bool isConnected)
    {
        ZRKDebug.LogWarning($"MainSettings.IsParseLogin = {isConnected}");
        MainSettings.IsParseLogin = isConnected;
    }
}
