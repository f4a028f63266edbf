namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Keeps a shadow on the ground under a mob's animated root.</summary>
public sealed class FollowingShadow : CachedComponent
{
    public Transform? rootBone;
    public required Transform mobTransform;

    protected override void OnFrame()
    {
        if (rootBone is not null)
            Transform.Position = rootBone.Position with { Y = mobTransform.Position.Y };
    }
}
