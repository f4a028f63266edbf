namespace Tessaron.Engine.Platform;

/// <summary>Shows advertisements. Its events may come on any thread.</summary>
public interface IAdService
{
    event Action? InterstitialClosed;

    event Action<string>? InterstitialLoadFailed;

    void InitializeNetwork();

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();

    void SetPaused(bool isPaused);
}
