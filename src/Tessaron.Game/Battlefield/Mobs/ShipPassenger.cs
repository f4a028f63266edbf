namespace Tessaron.Game.Battlefield.Mobs;

/// <summary>Keeps a figure on a bone of a moving model.</summary>
public sealed class ShipPassenger : CachedComponent
{
    public Transform? rootBone;

    protected override void OnFrame()
    {
        if (rootBone is null)
            return;
        Transform.Position = rootBone.Position;
        Transform.Rotation = rootBone.Rotation;
    }
}
