namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Shows or hides an object whenever the player changes the camera-effects setting.</summary>
public abstract class CameraFXSwitch : CachedComponent
{
    private bool fXEnabled;

    protected abstract SceneObject? Switched { get; }

    protected override void OnFrame()
    {
        if (fXEnabled == MainSettings.CameraFX)
            return;

        fXEnabled = MainSettings.CameraFX;
        Switched?.SetActive(fXEnabled);
    }
}
