namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Keeps its object parallel to the screen.</summary>
public sealed class FaceCameraVertical : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = Rotations.Look(-camera.Transform.Forward);
    }
}
