/*
 * Maps a friend's id to their score, one score per id, and enumerates the scores without the ids.
 */
using System.Collections;

namespace Tessaron.Game.Online.Social;

/// <summary>The friends' progress, by friend.</summary>
public sealed class FriendScoreTable : IEnumerable<FriendScore>
{
    private readonly Dictionary<string, FriendScore> friendScoreByFriend = [];

    /// <summary>
    /// A null score or an empty id is ignored, so lookups need not expect null values; a known id
    /// has its score replaced.
    /// </summary>
    public void SetFriendScore(string? friendId, FriendScore? friendScore)
    {
        if (friendScore is not null && !string.IsNullOrEmpty(friendId))
            friendScoreByFriend[friendId] = friendScore;
    }

    public FriendScore? GetFriendScore(string friendId) => friendScoreByFriend.GetValueOrDefault(friendId);

    /// <summary>
    /// Searches every score in turn and returns the first match, or null if no friend is on that
    /// level.
    /// </summary>
    public FriendScore? GetFriendScoreWithCurrentLevel(LevelInfo aLevelInfo) =>
        this.FirstOrDefault(friend => friend.Score.CurrentLevelInfo.IsEqualTo(aLevelInfo));

    public void Clear() => friendScoreByFriend.Clear();

    /// <summary>
    /// Adding a new friend during a foreach makes the enumeration throw.
    /// </summary>
    public IEnumerator<FriendScore> GetEnumerator() => friendScoreByFriend.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
