namespace Tessaron.Game.Online.Social;

/// <summary>The player's profile on the social network.</summary>
public sealed class FacebookProfileData
{
    public string id = "";
    public string name = "";
    public string first_name = "";
    public string last_name = "";
    public string link = "";
    public string username = "";
    public string gender = "";
    public string locale = "";
    public string email = "";
    public string accessToken = "";

    public string GetName() => FriendInfo.BestName(first_name, username, id);

    /// <summary>Does nothing: the profile is never stored.</summary>
    public void SaveDataTo() { }
}
