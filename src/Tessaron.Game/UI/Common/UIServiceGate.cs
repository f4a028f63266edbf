namespace Tessaron.Game.UI.Common;

/// <summary>Hides its object in a build that lacks an online service, whatever the code does to the controls inside.</summary>
public sealed class UIServiceGate : Component
{
    public required Service service;

    public enum Service
    {
        SocialNetwork,
        RewardedVideo,
        OtherApps,
    }

    private bool IsPresent =>
        service switch
        {
            Service.SocialNetwork => Build.HasParseSync,
            Service.RewardedVideo => SponsorPayManager.HasBackEnd,
            _ => AppList.HasAvailableApp,
        };

    protected override void OnEnable() => Owner.SetActive(IsPresent);
}
