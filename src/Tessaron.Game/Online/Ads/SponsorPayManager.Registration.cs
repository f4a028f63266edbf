/*
 * Trades an id of the player for the back end's uid, which the reward checks then send. OnFrame
 * starts RegisterUIDOnBackEnd while there is no registration, and Poll starts
 * RegisterFBIDOnBackEnd once there is a social id that has not been registered. Both hand the
 * answer to TakeUid, and both hold isTryingToInit during the request so that OnFrame does not
 * start another.
 */
using System.Collections;
using System.Text.Json.Nodes;

namespace Tessaron.Game.Online.Ads;

public sealed partial class SponsorPayManager
{
    private static WebRequest PostRegistration(string id, bool isSocial) =>
        WebRequest.Post(
            fyberBackEndUrl + SRV_ACTION_REGISTER,
            [new("id", id), new("type", isSocial ? "facebook" : "android")]
        );

    private IEnumerator RegisterUIDOnBackEnd()
    {
        var (deviceId, socialId) = (Device.Id, ParseManager.CurrentUserId);
        var isSocial = socialId.Length > 0;
        if (deviceId.Length == 0)
            ZRKDebug.LogWarning("No ID to registrain Profile ID: ");
        if (!isSocial)
            ZRKDebug.LogWarning("No ID to registrain FB ID: ");
        if (!isSocial && deviceId.Length == 0)
            yield break;

        isTryingToInit = true;
        // Set before the answer comes, so that Poll does not send the same social id again once
        // this registration succeeds.
        isRegisterInFB |= isSocial;
        ZRKDebug.Log($"{(isSocial ? socialId : Withheld)}  ID for fyber");
        using var request = PostRegistration(isSocial ? socialId : deviceId, isSocial);
        yield return request;
        if (request.Error is { } error)
        {
            Log.Warning($"Error in GetBackEndConn:{error}");
            isFyberRegister = false;
        }
        else if (TakeUid(request.Text))
        {
            InitFyber();
        }
        isTryingToInit = false;
    }

    private IEnumerator RegisterFBIDOnBackEnd()
    {
        if (ParseManager.CurrentUserId is not { Length: > 0 } socialId)
            yield break;

        isTryingToInit = true;
        ZRKDebug.LogWarning($"{socialId} RegisterFBIDOnBackEnd");
        using var request = PostRegistration(socialId, isSocial: true);
        yield return request;
        if (request.Error is { } error)
        {
            Log.Warning($"Error in RegisterFBIDOnBackEnd:{error}");
            // With isFyberRegister cleared, OnFrame goes back to RegisterUIDOnBackEnd, which
            // prefers the social id.
            isFyberRegister = isRegisterInFB = false;
        }
        else if (TakeUid(request.Text))
        {
            isRegisterInFB = true;
        }
        isTryingToInit = false;
    }

    /// <summary>
    /// Accepts only an object with a non-empty uid: {"uid":42} stores "42", while a list or
    /// {"uid":""} gives false and changes nothing. OnStart reads the stored uid and then needs no
    /// registration.
    /// </summary>
    private bool TakeUid(string answer)
    {
        if (Json.Parse(answer) is not JsonObject members || members["uid"]?.ToString() is not { Length: > 0 } uid)
            return false;

        ZRKDebug.LogWarning($"{Withheld} Response from BE fyber");
        fyberUID = uid;
        Preferences.SetString(UidKey, uid);
        isFyberRegister = true;
        return true;
    }
}
