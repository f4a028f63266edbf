namespace Tessaron.Game.Player.Gems;

/// <summary>How far the login to the cloud has come.</summary>
public enum ParseLoginState
{
    NotConnected,
    Connected,
    Setted,
}
