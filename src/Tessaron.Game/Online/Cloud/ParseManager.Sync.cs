/*
 * Lets the game ask for a sync and receives what a sync needs. The static entry points forward to
 * the live instance and give up without one. Sync answers through OnParseSyncResult, with false in
 * a build without sync. A Facebook profile reaches the same Sync through the listener that Init
 * registers. SyncUserData stands apart from that path: it weighs the local profile against
 * LoadProfile's and then raises IsParseGetProfile.
 */
namespace Tessaron.Game.Online.Cloud;

public sealed partial class ParseManager
{
    private static readonly Signal<bool> OnParseSyncResult = new();

    public static void SyncAllData() => live?.Sync();

    public static void SyncAllData(Action<bool> aCallback)
    {
        if (live is null)
            return;

        // Registered before Sync, which can dispatch within the call; a callback added afterwards
        // would miss that answer.
        OnParseSyncResult.AddOnce(aCallback);
        live.Sync();
    }

    public static void GetIAPData()
    {
        if (live is null || !GameManager.HasInternetConnection)
        {
            Log.Warning("No Instance in parse");
            return;
        }

        ZRKDebug.LogError("Start Geting IAP Info");
        live.GetIAPInfo();
    }

    /// <summary>Keeps whichever of the cloud's profile and the local one is further on.</summary>
    public void SyncUserData()
    {
        var cloud = LoadProfile();
        if (ProfileManager.CurrentProfile is null)
            ZRKDebug.LogSystem("ProfileManager.CurrentProfile == null");
        // A missing local profile counts as -1, behind the cloud's, so the cloud's is taken. On 0
        // neither branch runs and the local one stays.
        var result = ProfileManager.CurrentProfile?.CompareTo(cloud) ?? -1;
        ZRKDebug.LogSystem($"ProfileManager.CurrentProfile result = {result}");
        if (result < 0)
        {
            ZRKDebug.LogSystem(
                "Local profile is older than that on parse cloud. Replacing local profile with that from parse cloud."
            );
            ProfileManager.SetProfile(cloud);
        }
        else if (result > 0)
        {
            ZRKDebug.LogSystem("Local profile is greater than that on parse cloud.");
        }

        Log.Warning("IsParseGetProfile = true;");
        IsParseGetProfile = true;
    }

    private void Sync()
    {
        if (!Build.HasParseSync)
            OnParseSyncResult.Dispatch(false);
    }

    private Profile LoadProfile()
    {
        ZRKDebug.LogSystem("currentParseUser == null. Creating a new profile as it does not exist on parse cloud...");
        return new Profile();
    }

    private void OnFacebookMeResult(FacebookProfileData data)
    {
        ZRKDebug.LogSystem("ParseManage got new facebook profile data");
        ZRKDebug.Log($"id:{data.id} name:{data.GetName()}");
        if (!Build.HasParseSync)
        {
            ZRKDebug.LogWarning("Cannot execute syncing operation as it is disabled in this build!");
            return;
        }

        // Stored after the build check, so without sync CurrentUserId stays empty and
        // CurrentUserName stays "You".
        facebookProfileData = data;
        Sync();
    }
}
