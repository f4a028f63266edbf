namespace Tessaron.Game.UI.Common;

/// <summary>Shows a rating by switching on one of its displays.</summary>
public sealed class UIStarsLabel : CachedComponent
{
    /// <summary>The display for each number of stars, from none upwards.</summary>
    public SceneObject?[] stars = [];

    private int count = -1;

    public void SetStars(int aCount)
    {
        count = aCount;
        for (var i = 0; i < stars.Length; i++)
            stars[i]?.SetActive(i == aCount);
    }

    // A label that was given its rating while still inactive keeps it.
    protected override void OnWake() => SetStars(count);
}
