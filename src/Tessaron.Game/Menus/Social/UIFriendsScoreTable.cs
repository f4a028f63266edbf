namespace Tessaron.Game.Menus.Social;

/// <summary>The friends who have played a level, with their stars on it.</summary>
public sealed class UIFriendsScoreTable : UIRowTable<UIUserLevelProgressInfo>
{
    private LevelInfo levelInfo = new();

    /// <summary>Asks for the friends on a level, unless it is the one that the table shows already.</summary>
    public void Initialize(LevelInfo aLevelInfo)
    {
        if (aLevelInfo.IsEqualTo(levelInfo))
        {
            Refresh();
            return;
        }

        levelInfo = new LevelInfo(aLevelInfo);
        Clear();
        Refresh();
        ParseManager.GetFriendsOnLevelDataAsync(aLevelInfo);
    }

    protected override void OnWake()
    {
        base.OnWake();
        ParseManager.OnLevelFriends.AddListener(OnLevelFriends);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ParseManager.OnLevelFriends.RemoveListener(OnLevelFriends);
    }

    private void OnLevelFriends(FriendScoreTable aFriendScoreTable)
    {
        Clear();
        foreach (var friend in aFriendScoreTable)
        {
            var stars = friend.Score.GetScore(levelInfo.Region, levelInfo.Level);
            AddRow()?.Initialize(friend.Id, friend.GetName(), stars, hasGoldenFrame: false);
        }
        Refresh();
    }
}
