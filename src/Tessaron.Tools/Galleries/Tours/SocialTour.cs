/*
 * Photographs screens that depend on online services by dispatching the services' own events with
 * made-up data. Walk mounts a folder of test content for the whole tour, then goes through a
 * level's friends, the inbox and a table of dialogs. The events stand for a login, a connection
 * and the arrival of scores or letters, and the matching events are dispatched afterwards to take
 * that state back. SnapAndClose leaves a dialog by the back button, so one is closed before the
 * next opens.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;
using Tessaron.Game.Menus.Map;
using Tessaron.Game.Menus.Social;
using Tessaron.Game.Online.Cloud;
using Tessaron.Game.Online.Social;
using Tessaron.Game.Player.Profiles;
using Tessaron.Game.UI.Common;
using Tessaron.Game.UI.Framework;

namespace Tessaron.Tools.Galleries.Tours;

/// <summary>The screens that only a connected service opens, with made-up friends, letters and games.</summary>
public sealed class SocialTour : ITour
{
    private static readonly string[] Friends = ["Marigold", "Tobias", "Wren", "Ignatius", "Odalys"];

    public void Walk(Tourist tourist)
    {
        var otherApps = new FolderSource(Path.Combine(ContentFolders.Home, "tests", "OtherApps"));
        Resources.Mount(otherApps);
        try
        {
            tourist.GoToMap();
            ShowFriends(tourist);
            ShowInbox(tourist);
            ShowDialogs(tourist);
        }
        finally
        {
            // Runs even when a picture fails, so the test folder does not stay mounted for later
            // tours.
            Resources.Unmount(otherApps);
        }
    }

    private static void ShowFriends(Tourist tourist)
    {
        // The click comes first because the friends' scores below are filed under the level of
        // LastPressed.
        Scene.Find<UILevelButton>()!.OnClick();
        var dialog = tourist.Game.Panel<UILevelPanel>();
        foreach (var gate in dialog.Owner.GetComponentsInChildren<UIServiceGate>(includeInactive: true))
        {
            // The gate is switched off before its object is activated, so that it is not enabled
            // when the object wakes.
            gate.Enabled = false;
            gate.Owner.SetActive(true);
        }
        FBManager.OnFacebookLoginResult.Dispatch(true);
        ParseManager.OnParseConnected.Dispatch(true);

        var (level, table) = (UILevelButton.LastPressed!.LevelInfo!, new FriendScoreTable());
        foreach (var (index, name) in Friends.Index())
        {
            var score = new GameScore();
            // Scores fall by one from the maximum and start again at it, so they stay between 1
            // and the maximum. With a maximum of 3, the five friends would get 3, 2, 1, 3 and 2.
            score.SetScore(level.Region, level.Level, Profile.MAX_EXP_PER_LEVEL - index % Profile.MAX_EXP_PER_LEVEL);
            table.SetFriendScore(name, new FriendScore(name, name, "", score));
        }
        ParseManager.OnLevelFriends.Dispatch(table);
        SnapAndClose(tourist, "Friends");
        // Logging out and disconnecting undo the two events above, since later screens run in the
        // same launch.
        FBManager.OnFacebookLogout.Dispatch();
        ParseManager.OnParseConnected.Dispatch(false);
    }

    private static void ShowInbox(Tourist tourist)
    {
        UIManager.ShowAboveAll(UIPanelType.UIInboxMessagesPanel);
        tourist.Snap("InboxEmpty");
        // The second friend asks for gems and the others give them; the first, third and fifth
        // letters are already checked, so one picture holds both types and both states.
        ParseManager.OnInboxMessages.Dispatch([
            .. Friends.Select(
                (name, index) =>
                    new InboxMessage
                    {
                        FromUserId = name,
                        FromUserName = name,
                        MessageType = index == 1 ? InboxMessage.Type.AskForDiamonds : InboxMessage.Type.GiveDiamonds,
                        IsChecked = index % 2 == 0,
                    }
            ),
        ]);
        SnapAndClose(tourist, "Inbox");
        // An empty list replaces the made-up letters.
        ParseManager.OnInboxMessages.Dispatch([]);
    }

    private static void ShowDialogs(Tourist tourist)
    {
        (string Name, Action Open)[] dialogs =
        [
            ("Connecting", () => UIConnectingPanel.ShowConnectingToFB()),
            ("Connected", () => UISuccessfullyConnectedPanel.ShowConnectedToFB(null, null)),
            ("FailedToConnect", () => UIFailedToConnectPanel.ShowFailedToConnectToFB(null, null)),
            ("LoginError", () => UIFbErrorPanel.Show(null, null)),
            ("Gifts", () => UIRequestSuccessfullPanel.ShowDiamonds(3)),
            ("GemReward", () => UIRequestSuccessfullPanel.ShowDiamandReward(15, null)),
            ("StarReward", () => UIRequestSuccessfullPanel.ShowStarsReward(10, null)),
            (
                "Popup",
                () =>
                    UIParsePopupPanel.Show(
                        "Harvest Fair",
                        "The goblins have smelled the pies. Look to your walls this weekend!",
                        null
                    )
            ),
            ("OtherGames", () => UIManager.ShowAboveAll(UIPanelType.UIOurAppsPanel)),
            ("Banner", () => UIManager.ShowAboveAll(UIPanelType.UICrossPromotionPanel)),
        ];
        // The table holds delegates, so a dialog opens only when its turn comes.
        foreach (var (name, open) in dialogs)
        {
            open();
            SnapAndClose(tourist, name);
        }
    }

    private static void SnapAndClose(Tourist tourist, string name)
    {
        tourist.Snap(name);
        tourist.Game.PressBack();
    }
}
