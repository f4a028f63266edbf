namespace Tessaron.Game.Menus.Upgrades;

/// <summary>A sign on the way to the upgrades, shown while the player has stars to spend.</summary>
public sealed class UIUpgradeChecker : CachedComponent
{
    public const int SHOWN_LIMIT = 3;

    public required Sprite signSprite;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() =>
        signSprite.SetActive(ProfileManager.CurrentProfile is { ExperiencePoints: > SHOWN_LIMIT });
}
