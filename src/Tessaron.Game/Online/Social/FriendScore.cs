namespace Tessaron.Game.Online.Social;

/// <summary>A friend who plays the game, and how far they have come.</summary>
public sealed class FriendScore(string id, string firstName, string username, GameScore? gameScore)
    : FriendInfo(id, firstName, username, installed: true)
{
    public GameScore Score { get; } = gameScore ?? new GameScore();
}
