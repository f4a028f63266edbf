/*
 * Polls the current profile each frame and writes the label only when the number has changed. The
 * maximum is worked out on enabling: 20 levels give 60, shown as 12/60 for 12 stars won.
 */
namespace Tessaron.Game.UI.Common;

/// <summary>Shows the player's stars: those ever won out of all there are, or those left to spend.</summary>
public sealed class UIExperienceCounter : CachedComponent
{
    private const int StarsPerLevel = 3;

    public required Label labelCount;
    public bool totalGained = true;

    private int? experienceCount;
    private int maxExperience;

    protected override void OnEnable()
    {
        maxExperience = RegionManager.TotalLevelCount * StarsPerLevel;
        // Null equals no number, so the next poll writes the label even if the count is the same.
        experienceCount = null;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (ProfileManager.CurrentProfile is not { } profile)
            return;

        if (!totalGained)
        {
            labelCount.FollowNumber(ref experienceCount, profile.ExperiencePoints);
        }
        else if (experienceCount != profile.TotalGainedExperiencePoints)
        {
            experienceCount = profile.TotalGainedExperiencePoints;
            labelCount.Text = FormattableString.Invariant($"{experienceCount}/{maxExperience}");
        }
    }
}
