/*
 * Polls the running level's health into one label, which keeps its last number while there is no
 * level.
 */
namespace Tessaron.Game.UI.Battle.Hud;

/// <summary>Shows the lives of the running level.</summary>
public sealed class UILifeCounter : CachedComponent
{
    public required Label labelCount;

    private int? lifeCount;

    /// <summary>
    /// Fills the label at once on enabling.
    /// </summary>
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (GlobalManager.currentLevelController is { } level)
            labelCount.FollowNumber(ref lifeCount, level.Health);
    }
}
