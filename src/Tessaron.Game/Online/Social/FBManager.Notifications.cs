/*
 * Turns callbacks of the social network into the manager's signals, or merely logs them. Login
 * failure, sharing and friend requests are the ones that dispatch; a finished dialog's address
 * goes through RequestDialogCompleted, which extracts the ids for the listeners, ParseManager
 * among them.
 */
namespace Tessaron.Game.Online.Social;

// What a social network's library would call.
public sealed partial class FBManager
{
    private const string CompletedKey = "com.facebook.platform.extra.DID_COMPLETE";
    private const string GestureKey = "com.facebook.platform.extra.COMPLETION_GESTURE";

    public void completionHandler(string? error, object? result)
    {
        // Null alone means success; an empty error text is still logged as an error.
        if (error is null)
            Log.Info($"{result}");
        else
            Log.Error($"ERROR : {error}");
    }

    public void sessionOpenedEvent() => Log.Error("Successfully logged in to Facebook");

    public void loginFailedEvent(string error)
    {
        OnFacebookLoginResult.Dispatch(false);
        // Dropped after the listeners have heard, so that a later login does not run an action
        // meant for this attempt.
        AfterFBLoginSuccess = null;
        Log.Info($"Facebook login failed: {error}");
        // The failure panel, which is given Login and Logout as its callbacks, appears only if
        // HideIfShown returns true.
        if (UIConnectingPanel.HideIfShown())
            UIFailedToConnectPanel.ShowFailedToConnectToFB(Login, Logout);
    }

    public void dialogCompletedWithUrlEvent(string url)
    {
        Log.Info($"dialogCompletedWithUrlEvent: {url}");
        RequestDialogCompleted(url);
    }

    public void dialogFailedEvent(string error) => Log.Info($"dialogFailedEvent: {error}");

    public void facebokDialogCompleted() => Log.Info("facebokDialogCompleted");

    public void graphRequestCompletedEvent(object? obj)
    {
        Log.Info("graphRequestCompletedEvent");
        Log.Info($"{obj}");
    }

    public void facebookCustomRequestFailed(string error) => Log.Info($"facebookCustomRequestFailed failed: {error}");

    public void facebookComposerCompletedEvent(bool didSucceed) =>
        Log.Info($"facebookComposerCompletedEvent did succeed: {didSucceed}");

    public void reauthorizationSucceededEvent() => Log.Info("reauthorizationSucceededEvent");

    public void reauthorizationFailedEvent(string error) => Log.Info($"reauthorizationFailedEvent: {error}");

    public void shareDialogFailedEvent(string error)
    {
        Log.Info($"shareDialogFailedEvent: {error}");
        // Sharing reports on this signal whether it failed or succeeded, so one listener covers
        // both.
        OnPostFacebookResult.Dispatch(false);
    }

    public void shareDialogSucceededEvent(IReadOnlyDictionary<string, object> dict)
    {
        Log.Info("shareDialogSucceededEvent");
        Log.Info(string.Join(", ", dict));
        // The dialog can succeed without a post. True needs a boolean true under the first key and
        // "post" under the second; a missing key gives false, as does the text "true".
        OnPostFacebookResult.Dispatch(
            dict.GetValueOrDefault(CompletedKey) is true && dict.GetValueOrDefault(GestureKey)?.ToString() == "post"
        );
    }

    private static void RequestDialogCompleted(string url)
    {
        // Decoded before splitting, so that "to%5B0%5D" becomes "to[0]". The text
        // "done?request=12&to%5B0%5D=34&to%5B1%5D=56" dispatches the friends 34 and 56 with
        // request id 12. Without "request=" no signal is sent.
        var query = System.Net.WebUtility.UrlDecode(url);
        if (!query.Contains("request="))
            return;

        ZRKDebug.Log("Got friend request dialog result:");
        var requestId = "";
        List<string> friendIds = [];
        foreach (var piece in query.Split('&'))
        {
            // Pieces with no "=" or more than one are skipped.
            if (piece.Split('=') is not [var key, var value])
                continue;

            ZRKDebug.Log($"{key} = {value}");
            // Matched by Contains, because the first key still carries the text before the "?" and
            // the friends' keys carry an index.
            if (key.Contains("request"))
                requestId = value;
            else if (key.Contains("to"))
                friendIds.Add(value);
        }
        OnFacebookFriendsRequestResult.Dispatch(friendIds, requestId);
    }
}
