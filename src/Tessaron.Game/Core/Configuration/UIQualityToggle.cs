/*
 * Links one toggle to one quality level: switching it on applies the level through MainSettings.
 */
namespace Tessaron.Game.Core.Configuration;

/// <summary>The option that stands for one level of graphics quality.</summary>
public sealed class UIQualityToggle : CachedComponent
{
    public required Toggle thisToggle;
    public int qualityLevel;

    private bool IsCurrent => MainSettings.QualityLevel == qualityLevel;

    public void CheckQualityLevel()
    {
        if (!thisToggle.Value || IsCurrent)
            return;

        MainSettings.ApplyQualityLevel(qualityLevel);
        // The engine may settle on another level, and then the toggle goes off again.
        thisToggle.Value = IsCurrent;
    }

    protected override void OnEnable()
    {
        // Set before the listener is added, so that showing the state does not itself run the
        // check.
        thisToggle.Value = IsCurrent;
        thisToggle.Changed.Add(CheckQualityLevel);
    }

    protected override void OnStart() => CheckQualityLevel();

    protected override void OnDisable() => thisToggle.Changed.Remove(CheckQualityLevel);
}
