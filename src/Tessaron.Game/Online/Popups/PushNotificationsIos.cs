namespace Tessaron.Game.Online.Popups;

/// <summary>The settings of a push service, which a scene may give. Nothing acts on them.</summary>
public sealed class PushNotificationsIos : Component
{
    public string AppId = "";
    public string ApiKey = "";
    public string server = "";

    public string url => $"{server}/1/installations/";
}
