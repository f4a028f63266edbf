/*
 * Checks what ParseManager answers with no server to ask, both with and without an instance in the
 * game. Without one, its static members fall back on values from the device and callbacks are left
 * uncalled. With one, the hasParseSync setting decides whether a sync is answered, and a logout
 * clears the shared state and then tells the listeners. Tests gather the answers in lists, so
 * their number and order are checked too.
 */
namespace Tessaron.Game.Tests.Online;

/// <summary>The cloud layer with no back end behind it: every answer comes from the device, and nothing is left waiting.</summary>
public sealed class CloudTests
{
    [Fact]
    public void WithoutAnInstanceTheAnswersAreTheDevicesOwn() =>
        Fresh.Run(() =>
        {
            using var game = OnlineGame.Start();
            List<bool> synced = [];
            ParseManager.SyncAllData(synced.Add);
            ParseManager.GetInboxMessagesDataAsync(synced.Add);

            Assert.Equal(Time.UtcNow.Ticks, ParseManager.CurrentServerTime);
            Assert.Equal(
                ("", "You", false),
                (ParseManager.CurrentUserId, ParseManager.CurrentUserName, ParseManager.IsServerTimeSynced)
            );
            // Each reading makes a new list when there is no instance, so whatever is added to one
            // is not seen by the next reader.
            Assert.NotSame(ParseManager.InboxMessageList, ParseManager.InboxMessageList);
            Assert.Empty(synced);
        });

    /// <summary>
    /// With sync off, both the sync and the inbox request answer false. With it on, only the inbox
    /// request does, and the sync leaves its callback unanswered.
    /// </summary>
    [Theory]
    [InlineData(false, "False False")]
    [InlineData(true, "False")]
    public void ASyncAnswersFalseAtOnceOnlyWhileCloudSyncIsOff(bool hasParseSync, string heard) =>
        Fresh.Run(() =>
        {
            using var game = OnlineGame.Start(null, OnlineGame.Settings(("hasParseSync", hasParseSync)));
            OnlineGame.Add<ParseManager>();
            List<bool> answers = [];
            ParseManager.SyncAllData(answers.Add);
            // The calls without a callback show that leaving it out is allowed, both before and
            // after another request.
            ParseManager.SyncAllData();
            ParseManager.GetInboxMessagesDataAsync(answers.Add);
            ParseManager.SyncAllData();

            Assert.Equal(heard, string.Join(' ', answers));
        });

    [Fact]
    public void ALogoutEmptiesEveryTableAndTellsTheScreensInOrder() =>
        Fresh.Run(() =>
        {
            using var game = OnlineGame.Start().Expect("LOGOUT FROM PARSE");
            OnlineGame.Add<ParseManager>();
            // The connected state and the data are set up before any listener is added, so the
            // list below hears only what the logout sends.
            ParseManager.OnParseConnected.Dispatch(true);
            Monetization.ParseLoginState = ParseLoginState.Connected;
            ParseManager.IsParseGetProfile = true;
            ParseManager.InboxMessageList.Add(new InboxMessage { FromUserId = "7" });
            ParseManager.FriendsOnMap.SetFriendScore("7", new FriendScore("7", "Ann", "", new GameScore()));
            List<string> heard = [];
            // The listeners count the entries when they are told, so a zero proves that the table
            // was emptied before its event went out.
            ParseManager.OnMapFriends.AddListener(table => heard.Add($"map {table.Count()}"));
            ParseManager.OnLevelFriends.AddListener(table => heard.Add($"level {table.Count()}"));
            ParseManager.OnInboxMessages.AddListener(inbox => heard.Add($"inbox {inbox.Count}"));
            ParseManager.OnParseConnected.AddListener(isConnected => heard.Add($"connected {isConnected}"));

            ParseManager.LogoutWithFacebook();

            // The connection event has to come last, when the map, level and inbox screens have
            // already been told of their empty tables.
            Assert.Equal(["map 0", "level 0", "inbox 0", "connected False"], heard);
            Assert.Equal(
                (ParseLoginState.NotConnected, false, false),
                (Monetization.ParseLoginState, MainSettings.IsParseLogin, ParseManager.IsParseGetProfile)
            );
        });
}
