namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>One effect of the scenery, shown while camera effects are on.</summary>
public sealed class LocalFXController : CameraFXSwitch
{
    public SceneObject? effectObject;

    protected override SceneObject? Switched => effectObject;
}
