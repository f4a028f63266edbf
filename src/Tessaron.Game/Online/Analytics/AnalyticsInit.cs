/*
 * Asks for tracking permission first on an iPhone and initializes analytics after the answer,
 * whatever it is; the ad network starts without waiting for that answer.
 */
namespace Tessaron.Game.Online.Analytics;

/// <summary>Starts the host's analytics and advertising services.</summary>
public sealed class AnalyticsInit : Component
{
    protected override void OnStart()
    {
        var (runtime, analytics) = (Runtime.Current, Device.Host.Analytics);
        if (Device.Kind == PlatformKind.IPhone)
            analytics.RequestTrackingAuthorization(_ => runtime.Post(analytics.Initialize));
        else
            analytics.Initialize();
        Device.Host.Ads.InitializeNetwork();
    }
}
