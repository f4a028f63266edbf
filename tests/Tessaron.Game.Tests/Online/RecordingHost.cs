/*
 * Lets a test compare, as plain text, what the game asked of its device and in which order. One
 * nested object plays the ad, analytics, attribution and sharing services at once and appends to
 * the same list as Open, so requests to different services keep their relative order. Tests clear
 * or filter that list themselves and may change Network in mid-run.
 */
namespace Tessaron.Game.Tests.Online;

/// <summary>A device that has every service, and writes down what it is asked to do.</summary>
internal sealed class RecordingHost : HostPlatform
{
    public const string Id = "device-5ec2e7";

    private readonly PlatformKind kind;

    public RecordingHost(PlatformKind kind = PlatformKind.Desktop)
    {
        this.kind = kind;
        // Property initializers run before the constructor's body, so Calls exists by now and the
        // services write into the host's own list.
        var services = new Services(Calls);
        (Ads, Analytics, Attribution, ShareSheet) = (services, services, services, services);
    }

    public List<string> Calls { get; } = [];

    public Reachability Network { get; set; } = Reachability.LocalNetwork;

    public override PlatformKind Kind => kind;

    public override string DeviceId => Id;

    public override Reachability Reachability => Network;

    /// <summary>
    /// OriginalString keeps the escapes as the caller wrote them, which lets a test check them.
    /// </summary>
    public override void Open(Uri address) => Calls.Add(address.OriginalString);

    public sealed class Services(List<string> calls) : IAdService, IAnalyticsService, IAttributionService, IShareSheet
    {
        public event Action? InterstitialClosed;

        public event Action<string>? InterstitialLoadFailed;

        public void FailToLoad() => InterstitialLoadFailed?.Invoke("No ad.");

        /// <summary>
        /// The request is recorded before the event is raised, so a load that a handler asks for on
        /// closing is listed after "interstitial".
        /// </summary>
        public void ShowInterstitial()
        {
            calls.Add("interstitial");
            InterstitialClosed?.Invoke();
        }

        public void LoadInterstitial() => calls.Add("load");

        public void ShowRewardedVideo() => calls.Add("video");

        /// <summary>
        /// Without a value the text would end in a space, which the trim removes.
        /// </summary>
        public void DesignEvent(string id, float? value = null) => calls.Add($"{id} {value}".TrimEnd());

        public void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
            calls.Add($"{itemId} {amount} {currency}");

        /// <summary>
        /// Each pair is written as "[key, value]", with nothing between pairs.
        /// </summary>
        public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
            calls.Add($"{name} {string.Concat(values)}");

        public void Share(string subject, string text, string? imagePath = null) => calls.Add($"share {subject}");

        public void InitializeNetwork() { }

        public void SetPaused(bool isPaused) { }

        public void Initialize() { }

        public void RequestTrackingAuthorization(Action<TrackingAuthorization> onAnswer) { }

        public void ErrorEvent(string message, string stackTrace, LogLevel level) { }
    }
}
