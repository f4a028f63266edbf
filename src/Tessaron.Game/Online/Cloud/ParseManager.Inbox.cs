/*
 * Answers the ticked inbox messages in a chain of signals. AcceptMessages starts with
 * AcceptRequests, goes on to AcceptDiamonds and GetInboxMessagesDataAsync, and ends in the
 * caller's callback, each step being started by the signal of the one before. These steps answer
 * false at once, so the gems reported are 0. A listener has to be added before the step that
 * dispatches to it.
 */
namespace Tessaron.Game.Online.Cloud;

public sealed partial class ParseManager
{
    private static readonly Signal<bool> OnInboxMessagesResult = new();
    private static readonly Signal<bool> OnAcceptRequestsResult = new();
    private static readonly Signal<bool, int> OnAcceptDiamondsResult = new();

    // Made-up ids with which a developer can try the requests from a scene of their own.
    public string[] editorTestRequestedFriendIds = [];
    public string editorTestRequestId = "";

    private readonly List<string> launchRequestsList = [];

    public static void GetInboxMessagesDataAsync()
    {
        if (live is not null)
            OnInboxMessagesResult.Dispatch(false);
    }

    /// <summary>
    /// Without a live manager the callback is neither kept nor called, so a caller that relies on
    /// it must check live first, as AcceptMessages does.
    /// </summary>
    public static void GetInboxMessagesDataAsync(Action<bool> aCallback)
    {
        if (live is not null)
            OnInboxMessagesResult.AddOnce(aCallback);
        GetInboxMessagesDataAsync();
    }

    /// <summary>Answers the ticked requests, takes the ticked gifts, and always calls back with the gems that came of it.</summary>
    public static void AcceptMessages(Action<int> aCallback)
    {
        var (gifts, requests) = (
            CheckedIds(InboxMessage.Type.GiveDiamonds),
            CheckedIds(InboxMessage.Type.AskForDiamonds)
        );
        if (live is not { } manager || gifts.Count + requests.Count == 0)
        {
            aCallback(0);
            return;
        }

        ZRKDebug.LogSystem("Begin accepting messages on parse async");
        // The result is ignored, and an empty request list is sent too, so the gifts get their
        // turn even when the requests fail or there are none.
        OnAcceptRequestsResult.AddOnce(_ =>
        {
            OnAcceptDiamondsResult.AddOnce((_, amount) => GetInboxMessagesDataAsync(_ => aCallback(amount)));
            manager.AcceptDiamonds(gifts);
        });
        manager.AcceptRequests(requests);
    }

    /// <summary>
    /// Builds a new list, so clearing the inbox later does not empty the ids in hand.
    /// </summary>
    private static List<string> CheckedIds(InboxMessage.Type type) =>
        [
            .. InboxMessageList
                .Where(message => message.IsChecked && message.MessageType == type)
                .Select(message => message.RequestId),
        ];

    private void AcceptRequests(List<string> requestIds) => OnAcceptRequestsResult.Dispatch(false);

    private void AcceptDiamonds(List<string> requestIds) => OnAcceptDiamondsResult.Dispatch(false, 0);

    private void AcceptLaunchRequests()
    {
        if (launchRequestsList.Count == 0)
            return;

        ZRKDebug.LogSystem("Begin accepting launch requests async");
        OnAcceptRequestsResult.AddOnce(isAccepted =>
        {
            // A refusal keeps the requests, so a later call can send them again.
            if (isAccepted)
                launchRequestsList.Clear();
            else
                ZRKDebug.LogWarning("Failed to accept launch requests");
        });
        AcceptRequests(launchRequestsList);
    }

    private void TestCreateRequests() => CreateRequests([.. editorTestRequestedFriendIds], editorTestRequestId);

    private void TestAcceptRequests() => AcceptRequests([editorTestRequestId]);

    private void TestAcceptDiamonds() => AcceptDiamonds([editorTestRequestId]);
}
