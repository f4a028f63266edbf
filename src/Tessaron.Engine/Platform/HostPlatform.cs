namespace Tessaron.Engine.Platform;

public enum PlatformKind
{
    Desktop,
    Android,
    IPhone,
    Web,
}

public enum Reachability
{
    None,
    MobileData,
    LocalNetwork,
}

/// <summary>The machine that a game runs on. As it stands it is one that offers nothing; a host overrides what it has.</summary>
public class HostPlatform
{
    public virtual PlatformKind Kind => PlatformKind.Desktop;

    /// <summary>The English name of the user's language, such as "German".</summary>
    public virtual string Language => "English";

    /// <summary>The same on every launch of one installation.</summary>
    public virtual string DeviceId => "0";

    public virtual Reachability Reachability => Reachability.LocalNetwork;

    public virtual bool KeepsScreenAwake { get; set; }

    public IAdService Ads { get; init; } = NoService.Instance;

    public IAnalyticsService Analytics { get; init; } = NoService.Instance;

    public IAttributionService Attribution { get; init; } = NoService.Instance;

    public IShareSheet ShareSheet { get; init; } = NoService.Instance;

    /// <summary>Hands an address, which <see cref="Device.OpenUrl"/> has vetted, to whatever the user opens such addresses with.</summary>
    public virtual void Open(Uri address) { }

    /// <summary>Saves the next frame that is drawn as a PNG file.</summary>
    public virtual void CaptureScreen(string path) { }
}
