namespace Tessaron.Game.Online.Social;

/// <summary>A friend's gift of gems, or plea for some.</summary>
public sealed class InboxMessage
{
    public enum Type
    {
        GiveDiamonds,
        AskForDiamonds,
    }

    public string ObjectId { get; init; } = "";

    public Type MessageType { get; init; }

    public string FromUserId { get; init; } = "";

    public string FromUserName { get; init; } = "";

    public string ToUserId { get; init; } = "";

    public string ToUserName { get; init; } = "";

    public string RequestId { get; init; } = "";

    /// <summary>Whether the player has ticked it for accepting.</summary>
    public bool IsChecked { get; set; }
}
