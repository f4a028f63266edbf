/*
 * Describes a friend and chooses the name to display, a choice that FacebookProfileData shares
 * through BestName.
 */
namespace Tessaron.Game.Online.Social;

/// <summary>A friend on the social network.</summary>
public class FriendInfo(string id, string firstName, string username, bool installed)
{
    private readonly string username = username;

    /// <summary>
    /// Copies the raw Name rather than GetName's result, so the copy falls back in the same way.
    /// </summary>
    public FriendInfo(FriendInfo aFriendInfo)
        : this(aFriendInfo.Id, aFriendInfo.Name, aFriendInfo.username, aFriendInfo.Installed) { }

    public string Id { get; } = id;

    public string Name { get; } = firstName;

    /// <summary>Whether the friend has the game.</summary>
    public bool Installed { get; } = installed;

    public string GetName() => BestName(Name, username, Id);

    public override string ToString() => $"FriendInfo [{Id}, {Name}, {Installed}]";

    /// <summary>
    /// The first name that is neither null nor empty wins: ("", "ann", "7") gives "ann". With none
    /// left it is the text "NULL", not null.
    /// </summary>
    internal static string BestName(params string?[] names) =>
        Array.Find(names, name => !string.IsNullOrEmpty(name)) ?? "NULL";
}
