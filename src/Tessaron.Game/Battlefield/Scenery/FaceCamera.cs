namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Keeps its object looking at the camera.</summary>
public sealed class FaceCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}
