/*
 * Checks the social screens with no back end: the inbox, the friends' scores on a level, the
 * notices and a failed login. Data reaches the screens through the events of ParseManager and
 * FBManager, which the tests dispatch themselves, so a screen has to exist before its event is
 * sent. Some tests add a ParseManager or FBManager to the game, since behaviour differs when there
 * is an instance. Letters builds the messages and OpenInbox brings up the panel they are shown in.
 */
using Tessaron.Game.Tests.Online;

namespace Tessaron.Game.Tests.Menus.Social;

public sealed class SocialScreenTests
{
    [Fact]
    public void SelectAllAndTheRowsTicksFollowEachOther() =>
        Fresh.Run(() =>
        {
            using var game = OnlineGame.Start();
            var messages = Letters("Ann", "Bo", "Cy");
            var table = OpenInbox(game).inboxMessagesTable;
            // The second dispatch must replace the first: no row for Di or Ed may be left over.
            ParseManager.OnInboxMessages.Dispatch(Letters("Di", "Ed"));
            ParseManager.OnInboxMessages.Dispatch(messages);
            game.Frames();
            // A higher Y is further up, so descending order reads the rows from top to bottom.
            Assert.Equal(
                ["Ann", "Bo", "Cy"],
                table.Rows.OrderByDescending(row => row.Transform.Position.Y).Select(row => row.Owner.Name)
            );
            Assert.Equal("Ann has sent you a gem.", table.Rows[0].label.Text);

            Toggle[] taps =
            [
                .. table.Rows.Select(row => row.toggle),
                table.Rows[1].toggle,
                table.selectAllToggle,
                table.selectAllToggle,
            ];
            // The third tick completes the rows and turns "select all" on; unticking Bo turns it
            // off again. The last two taps are on "select all" itself, which ticks every row and
            // then clears them. ToList makes each tap happen exactly once and in order.
            Assert.Equal(["x-- -", "xx- -", "xxx x", "x-x -", "xxx x", "--- -"], taps.Select(Tap).ToList());

            // Gives the ticks of the three messages and then that of "select all", so "xx- -"
            // means Ann and Bo only. The ticks are read from the messages, which shows that the
            // rows write through to them.
            string Tap(Toggle toggle)
            {
                game.Tap(toggle);
                return $"{string.Concat(messages.Select(message => Mark(message.IsChecked)))} {Mark(table.selectAllToggle.Value)}";
            }

            static char Mark(bool isChecked) => isChecked ? 'x' : '-';
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AcceptingAlwaysFreesTheScreenAndClosesAnEmptyInbox(bool hasCloud) =>
        Fresh.Run(() =>
        {
            using var game = OnlineGame.Start().Expect("LOGOUT FROM PARSE");
            if (hasCloud)
                OnlineGame.Add<ParseManager>();
            // Without an instance the list is a new one at each reading, so Ann's letter is lost,
            // the inbox is empty and Accept closes it. With an instance the letter stays and so
            // does the panel.
            ParseManager.InboxMessageList.AddRange(Letters("Ann"));
            var inbox = OpenInbox(game);

            game.Tap(inbox, "SelectAll");
            game.Tap(inbox, "Accept");
            Assert.Equal((hasCloud, false), (inbox.IsShown, UIManager.Instance!.uiBlockPanel.IsBlocking));
            Assert.Null(Scene.Find<UIRequestSuccessfullPanel>());

            ParseManager.LogoutWithFacebook();
            Assert.False(inbox.inboxMessagesTable.HasMessages);
        });

    [Fact]
    public void FriendsShowTheirStarsOnTheLevelAndKeepOnlyTheirOwnFace() =>
        Fresh.Run(() =>
        {
            using var game = OnlineGame.Start();
            var table = UITemplates.Create<UIFriendsScoreTable>("Social/FriendsTable", UIManager.Instance!.Transform)!;
            table.Initialize(RegionManager.GetLevelInfo(RegionTypes.Forest, 2)!);
            // A flag serves as the face, since the test only asks whether the same picture object
            // comes back.
            var face = Resources.Find<Picture>("Localization/Flags/English")!;

            var row = Report("7", "Ann");
            FBManager.OnFacebookAvatarLoaded.Dispatch("7", face);
            // The row is named after the stars and the name: the score of 2 and "Ann" give "2Ann",
            // with two of the three stars filled.
            Assert.Equal("2Ann", row.Owner.Name);
            Assert.Equal(["Star", "Star", "EmptyStar"], row.starSprites.Select(star => star.SpriteName));
            Assert.Same(face, Report("7", "Ann").userAvatar.Picture);

            // The row object is used again for another friend, so Ann's face has to go, and a late
            // answer for id 7 must not put it back. A friend with an empty name is shown by id.
            Assert.Same(row, Report("9", ""));
            FBManager.OnFacebookAvatarLoaded.Dispatch("7", face);
            Assert.Equal(("9", null), (row.userNameLabel.Text, row.userAvatar.Picture));

            // Each call sends a new table with one friend who has two stars on Forest 2, the level
            // the screen was set up for. Assert.Single also checks that no row of an earlier
            // report remains.
            UIUserLevelProgressInfo Report(string id, string name)
            {
                var (friends, score) = (new FriendScoreTable(), new GameScore());
                score.SetScore(RegionTypes.Forest, 2, 2);
                friends.SetFriendScore(id, new FriendScore(id, name, "", score));
                ParseManager.OnLevelFriends.Dispatch(friends);
                return Assert.Single(table.Rows);
            }
        });

    [Fact]
    public void ANoticeIsShownOnceAndARewardsCallbackIsNeverLost() =>
        Fresh.Run(() =>
        {
            using var game = OnlineGame.Start();
            List<string> calls = [];

            var connected = UISuccessfullyConnectedPanel.ShowConnectedToFB(() => calls.Add("connected"), null);
            // While the first notice is up a second is refused: the result is null and its
            // callback is never run.
            Assert.Null(UISuccessfullyConnectedPanel.ShowConnectedToFB(() => calls.Add("refused"), null));
            game.Answer(connected, "Ok");

            // The first reward's callback waits until its panel is closed. The second finds that
            // panel in the way and runs its callback at once, so "at once" comes before "closed".
            UIRequestSuccessfullPanel.ShowDiamandReward(5, () => calls.Add("closed"));
            UIRequestSuccessfullPanel.ShowDiamandReward(6, () => calls.Add("at once"));
            game.PressBack();

            Assert.Equal(["connected", "at once", "closed"], calls);
            Assert.False(GameManager.IsGamePaused);
        });

    [Fact]
    public void AFailedLoginIsReportedOnlyToAPlayerWhoWasWaiting() =>
        Fresh.Run(() =>
        {
            using var game = OnlineGame.Start();
            var social = OnlineGame.Add<FBManager>();
            // No connecting panel is up, so nobody is waiting and the failure must raise no
            // dialog.
            social.loginFailedEvent("No network.");
            Assert.Null(Scene.Find<UIBaseDialog>());

            UIConnectingPanel.ShowConnectingToFB();
            social.loginFailedEvent("No network.");
            // Assert.Single demands that the failure notice is the only dialog left, so the
            // connecting panel may not linger behind it.
            game.Answer(Assert.IsType<UIFailedToConnectPanel>(Assert.Single(Scene.FindAll<UIBaseDialog>())), "Cancel");
            Assert.Null(Scene.Find<UIBaseDialog>());
        });

    private static List<InboxMessage> Letters(params string[] senders) =>
        [.. senders.Select(name => new InboxMessage { FromUserId = name, FromUserName = name })];

    private static UIInboxMessagesPanel OpenInbox(HeadlessGame game)
    {
        UIManager.ShowAboveAll(UIPanelType.UIInboxMessagesPanel);
        game.Seconds(0.5f);
        return UIManager.GetPanel<UIInboxMessagesPanel>()!;
    }
}
